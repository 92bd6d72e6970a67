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
            using var game = SmokeGame.Start(folder);
            Play(game);
            Console.WriteLine("Smoke: the game drew, answered a click, saved and exited cleanly.");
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

    static void Play(SmokeGame game)
    {
        var before = game.WaitUntilSettled();
        game.ClickUntilChanged(SmokeGame.StorageTab, before);
        var saveBefore = game.SaveWrittenAt();
        var code = game.Terminate();
        if (code != 0)
            throw new SmokeFailure($"it exited with {code} instead of 0 after SIGTERM.");
        game.CheckSave(after: saveBefore);
    }
}

/// <summary>A check of the smoke run that did not hold.</summary>
sealed class SmokeFailure(string message) : Exception(message);
