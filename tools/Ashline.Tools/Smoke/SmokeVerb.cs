using System.CommandLine;
using System.Diagnostics;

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
            var first = FirstLaunch(folder);
            SecondLaunch(folder, first);
            Console.WriteLine(
                "Smoke: the game drew, answered clicks before and after a resize, saved and exited cleanly."
            );
            Directory.Delete(folder, recursive: true);
            return 0;
        }
        catch (SmokeFailure failure)
        {
            Console.Error.WriteLine($"Smoke failed: {failure.Message}");
            Console.Error.WriteLine($"Its screen dumps and the game's output are kept in {folder}");
            return 1;
        }
    }

    /// <summary>A new player: clicks at the first size and at a phone's, then a desktop session's SIGTERM.</summary>
    static double FirstLaunch(string folder)
    {
        using var game = SmokeGame.Start(folder, "first");
        game.ClickUntilChanged(SmokeGame.StorageTab, game.WaitUntilSettled());
        game.Resize(540, 960);
        game.ClickUntilChanged(SmokeGame.BaseTab, game.WaitUntilSettled());
        var savedBefore = game.SaveWrittenAt();
        game.Stop(SmokeGame.Terminate);
        return game.CheckSave(after: savedBefore);
    }

    /// <summary>The same player again, who leaves by Ctrl+C: the record goes on from where it was.</summary>
    static void SecondLaunch(string folder, double firstVersion)
    {
        using var game = SmokeGame.Start(folder, "second");
        game.WaitUntilSettled();
        var savedBefore = game.SaveWrittenAt();
        game.Stop(SmokeGame.Interrupt);
        if (game.CheckSave(after: savedBefore) <= firstVersion)
            throw new SmokeFailure("the second launch did not go on from the first one's save.");
    }
}

/// <summary>A check of the smoke run that did not hold.</summary>
sealed class SmokeFailure(string message) : Exception(message);
