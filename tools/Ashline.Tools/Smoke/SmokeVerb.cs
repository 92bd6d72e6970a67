using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev smoke: the built game in a real window on a virtual screen, clicked, stopped and checked.</summary>
static class SmokeVerb
{
    [Verb]
    static Command Create()
    {
        var command = new Command("smoke", "Start the built game in a window, click it, stop it and check its save");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("ashline-smoke-").FullName;
        try
        {
            using var display = new VirtualDisplay(always: true);
            PrepareSave(folder);
            var version = FirstLaunch(folder);
            version = Relaunch(folder, version, "second", "its window closed", game => game.CloseWindow());
            Relaunch(folder, version, "third", "Ctrl+C", game => game.Stop(SmokeGame.Interrupt));
            Console.WriteLine(
                "Smoke: the game drew, answered clicks before and after a resize, and saved and exited cleanly on SIGTERM, on closing its window and on Ctrl+C."
            );
            Directory.Delete(folder, recursive: true);
            return 0;
        }
        catch (Exception failure) when (failure is SmokeFailure or StartupException)
        {
            Console.Error.WriteLine($"Smoke failed: {failure.Message}");
            Console.Error.WriteLine($"Its screen dumps and the game's output are kept in {folder}");
            return 1;
        }
    }

    /// <summary>
    /// A player past the opening comic and tutorial fight, which run on their own and never hold still long enough to
    /// be photographed, so that the window opens on the main frame.
    /// </summary>
    static void PrepareSave(string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data", "Ashline")).FullName;
        using var game = new GameHarness(start: Time.DeviceNow, dataFolder: data);
        game.LoadLivedIn(group: 3);
    }

    /// <summary>A player: clicks at the first size and at a phone's, then a desktop session's SIGTERM.</summary>
    static double FirstLaunch(string folder)
    {
        using var game = SmokeGame.Start(folder, "first");
        game.ClickUntilChanged(SmokeGame.StorageTab, game.WaitUntilSettled());
        game.Resize(540, 960);
        game.ClickUntilChanged(SmokeGame.BaseTab, game.WaitUntilSettled());
        var savedBefore = game.SaveWrittenAt();
        game.Stop(SmokeGame.Terminate);
        return game.CheckSave(after: savedBefore, "SIGTERM");
    }

    /// <summary>The same player again, who leaves in another way: the record goes on from where it was.</summary>
    static double Relaunch(string folder, double lastVersion, string name, string how, Action<SmokeGame> leave)
    {
        using var game = SmokeGame.Start(folder, name);
        game.WaitUntilSettled();
        var savedBefore = game.SaveWrittenAt();
        leave(game);
        var version = game.CheckSave(after: savedBefore, how);
        if (version <= lastVersion)
            throw new SmokeFailure($"the {name} launch did not go on from the save before it.");
        return version;
    }
}

/// <summary>A check of the smoke run that did not hold.</summary>
sealed class SmokeFailure(string message) : Exception(message);
