using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev monkey: random play on a new, a middle and a finished save, failing on the first fault.</summary>
static class MonkeyVerb
{
    const int MiddleGroup = 12;

    [Verb]
    static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the monkey and the game",
            DefaultValueFactory = _ => 1,
        };
        var steps = new Option<int>("--steps") { Description = "Steps on each save", DefaultValueFactory = _ => 500 };
        var command = new Command(
            "monkey",
            "Random taps, drags, clock jumps, restarts and failing services on three saves"
        )
        {
            seed,
            steps,
        };
        command.SetAction(arguments => Run(arguments.GetValue(seed), arguments.GetValue(steps)));
        return command;
    }

    static int Run(int seed, int steps)
    {
        var forms = new SortedSet<string>();
        var totals = new SortedDictionary<string, int>();
        foreach (var (name, open) in Saves())
        {
            Console.WriteLine($"{name} save, seed {seed}, {steps} steps");
            using var game = new GameHarness(seed);
            var monkey = new Monkey(game, seed);
            try
            {
                open(game);
                monkey.Play(steps);
            }
            catch (Exception failure)
                when (failure is MonkeyFailure or PlayFailure or InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine(
                    $"The monkey found a fault on the {name} save, {monkey.Where()}: {failure.Message}"
                );
                return 1;
            }
            forms.UnionWith(monkey.FormsReached);
            foreach (var (what, count) in monkey.Totals)
                totals[what] = totals.GetValueOrDefault(what) + count;
        }
        Console.WriteLine($"Screens reached ({forms.Count}): {string.Join(", ", forms)}");
        Console.WriteLine($"Totals: {string.Join(", ", totals.Select(pair => $"{pair.Key} {pair.Value}"))}");
        return 0;
    }

    static (string Name, Action<GameHarness> Open)[] Saves() =>
        [
            ("new", game => game.Launch()),
            ("middle", game => game.LoadLivedIn(MiddleGroup).OpenMainFrame()),
            ("finished", game => game.LoadLivedIn(LastGroup()).OpenMainFrame()),
        ];

    static int LastGroup() => ConfigDataManager.getAllMissionGroupConfigData().Max(row => row.groupID);
}
