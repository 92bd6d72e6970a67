/*
 * Runs the monkey from the command line over up to three saves and turns what happens into an exit
 * code. Create reads the options and hands them to Run, which takes the entries of Saves in order
 * and gives each a game and a monkey of its own with the same seed. The first fault ends the whole
 * run with code 1 and no closing report; otherwise the results of the saves are added up, Report
 * prints them and the code is 0.
 */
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
        // Monkey.CheckEvery is 150, so 500 steps bring three rounds of the save and way-home
        // checks on each save, and fewer than 150 bring none.
        var steps = new Option<int>("--steps") { Description = "Steps on each save", DefaultValueFactory = _ => 500 };
        var only = new Option<string?>("--save") { Description = "Plays on this save alone: new, middle or finished" };
        // The names come from Saves itself, so a misspelt one is refused here; in Run it would
        // match no save and end with code 0.
        only.AcceptOnlyFromAmong([.. Saves().Select(save => save.Name)]);
        var command = new Command(
            "monkey",
            "Random taps, drags, clock jumps, restarts and failing services on three saves"
        )
        {
            seed,
            steps,
            only,
        };
        command.SetAction(arguments =>
            Run(arguments.GetValue(seed), arguments.GetValue(steps), arguments.GetValue(only))
        );
        return command;
    }

    static int Run(int seed, int steps, string? only)
    {
        var forms = new SortedSet<string>();
        var totals = new SortedDictionary<string, int>();
        var run = 0;
        foreach (var (name, open) in Saves().Where(save => only is null || save.Name == only))
        {
            Console.WriteLine($"{name} save, seed {seed}, {steps} steps");
            using var game = new GameHarness(seed);
            // Made before the save opens and outside the try, so that a fault while opening can
            // still be reported, at step 0 with no actions to list.
            var monkey = new Monkey(game, seed);
            try
            {
                open(game);
                monkey.Play(steps);
            }
            catch (Exception failure)
                when (failure is MonkeyFailure or PlayFailure or InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine("The latest actions:");
                foreach (var action in monkey.Latest)
                    Console.Error.WriteLine($"  {action}");
                Console.Error.WriteLine(
                    $"The monkey found a fault on the {name} save, {monkey.Where()}: {failure.Message}"
                );
                return 1;
            }
            run += monkey.Step;
            forms.UnionWith(monkey.FormsReached);
            foreach (var (what, count) in monkey.Totals)
                totals[what] = totals.GetValueOrDefault(what) + count;
        }
        Report(run, totals, forms);
        return 0;
    }

    static void Report(int steps, IReadOnlyDictionary<string, int> totals, SortedSet<string> forms)
    {
        // The keys must match the texts given to Monkey.Count and the names of Trouble: a key that
        // matches nothing prints 0 without an error.
        int Total(string what) => totals.GetValueOrDefault(what);
        var all = AllForms();
        Console.WriteLine(
            $"Screens reached ({forms.Count} of {all.Count}): {string.Join(", ", forms)}; never: {string.Join(", ", all.Except(forms))}"
        );
        Console.WriteLine($"Totals: {string.Join(", ", totals.Select(pair => $"{pair.Key} {pair.Value}"))}");
        Console.WriteLine(
            $"Steps {steps}, restarts {Total("restart")}, clock jumps {Total("clock jump")} ({Total("clock jumps back")} back), "
                + $"language changes {Total("language change")}, service calls failed {Total("service calls: Fails")}, "
                + $"thrown {Total("service calls: Throws")}, answered twice {Total("service calls: AnswersTwice")}, "
                + $"answered late {Total("service calls: AnswersLate")}, screens {forms.Count} of {all.Count}"
        );
    }

    /// <summary>Every screen and popup of the game, by name.</summary>
    static SortedSet<string> AllForms() =>
        [
            .. typeof(Form)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Form)) && !type.IsAbstract)
                .Select(type => type.Name),
        ];

    /// <summary>
    /// Opening is left to a delegate, so Create can list the names without starting a game.
    /// </summary>
    static (string Name, Action<GameHarness> Open)[] Saves() =>
        [
            ("new", game => game.Launch()),
            ("middle", game => game.LoadLivedIn(MiddleGroup).OpenMainFrame()),
            // Every campaign group passed, so every feature that the campaign opens is open.
            ("finished", game => game.LoadLivedIn(Pace.LastGroup + 1).OpenMainFrame()),
        ];
}
