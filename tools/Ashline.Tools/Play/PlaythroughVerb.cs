/*
 * Declares the playthrough command and carries it out. The parsed options seed a game harness and
 * set up a Player, which plays until the group asked for or until it counts as stopped short of
 * it. A run that ends so prints its pacing, and its coverage where that counts, then quits the
 * game and copies the save out if a folder was given. A run that breaks off prints what it had
 * gathered and where it was.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev playthrough: the bot plays from a new save and prints how fast it gets on.</summary>
static class PlaythroughVerb
{
    [Verb]
    static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the game's randomness",
            DefaultValueFactory = _ => 1,
        };
        var until = new Option<int>("--until-group")
        {
            Description =
                "Stops on reaching this mission group; one past the last plays the campaign out and on a little",
            DefaultValueFactory = _ => 5,
        };
        var neverSpend = new Option<bool>("--never-spend")
        {
            Description = "Plays as someone who never upgrades anything, and says where that stops",
        };
        var noCards = new Option<bool>("--no-cards")
        {
            Description = "Plays no skill card in a fight, and says where that stops",
        };
        var saveTo = new Option<string?>("--save-to") { Description = "Leaves the final record in this folder" };
        var verbose = new Option<bool>("--verbose") { Description = "Prints every tap" };
        var command = new Command("playthrough", "A bot plays from a new save by taps alone, and prints its pacing")
        {
            seed,
            until,
            saveTo,
            verbose,
            neverSpend,
            noCards,
        };
        // The values go to Run by position, so their order must match its parameters: two ints or
        // two bools swapped here would still compile.
        command.SetAction(arguments =>
            Run(
                arguments.GetValue(seed),
                arguments.GetValue(until),
                arguments.GetValue(saveTo),
                arguments.GetValue(verbose),
                arguments.GetValue(neverSpend),
                arguments.GetValue(noCards)
            )
        );
        return command;
    }

    static int Run(int seed, int until, string? saveTo, bool verbose, bool neverSpend, bool noCards)
    {
        using var game = new GameHarness(seed);
        var player = new Player(game, Console.Out)
        {
            Verbose = verbose,
            NeverSpends = neverSpend,
            NeverCasts = noCards,
        };
        var covered = false;
        try
        {
            player.PlayUntil(until);
            player.Pacing.Print(Console.Out);
            // A player who never spends, or never plays a card, opens little by design: only the stop matters then.
            covered = neverSpend || noCards || player.PrintCoverage(Console.Out);
            // The game quits before the copy, so SaveTo takes the save file as the game left it on
            // quitting.
            game.Quit();
            if (saveTo != null)
                SaveTo(game, saveTo);
        }
        catch (Exception failure) when (failure is PlayFailure or InvalidOperationException or TimeoutException)
        {
            player.Pacing.Print(Console.Out);
            Console.Error.WriteLine($"The bot cannot go on: {failure.Message}");
            Console.Error.WriteLine($"It was on {Player.Where()}");
            // Coverage is printed here for the reader alone, since a run that broke off returns 1
            // whatever it covered.
            if (GameDataMgr.mIsInit)
                player.PrintCoverage(Console.Out);
            return 1;
        }
        // StoppedAt stays 0 when a player under either limit still gets to the goal, and the
        // second message is printed. With both limits set, the first message names only the cards.
        Console.WriteLine(
            player.StoppedAt > 0
                ? FormattableString.Invariant(
                    $"a player who never {(noCards ? "plays a card" : "spends")} is stopped at group {player.StoppedAt} after {player.Days:F2} simulated days"
                )
                : FormattableString.Invariant(
                    $"group {player.Pacing.Rows[^1].Group} reached in {player.Days:F2} simulated days"
                )
        );
        // Reaching the group is not enough for 0: an ordinary run whose coverage check fails still
        // returns 1.
        return covered ? 0 : 1;
    }

    static void SaveTo(GameHarness game, string folder)
    {
        // An existing folder is kept, and a record of the same name in it is replaced.
        Directory.CreateDirectory(folder);
        File.Copy(
            Path.Combine(game.DataFolder, GameDataMgr.SaveFileName),
            Path.Combine(folder, GameDataMgr.SaveFileName),
            overwrite: true
        );
    }
}
