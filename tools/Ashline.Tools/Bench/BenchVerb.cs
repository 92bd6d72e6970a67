/*
 * Runs the methods marked with BenchAttribute in this assembly, found by reflection, one after
 * another on a single Bench, which gathers their figures for the table and the exit code.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>Marks a static method that measures something: static void Name(Bench bench).</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BenchAttribute : Attribute;

/// <summary>./dev bench: each figure beside its budget.</summary>
static class BenchVerb
{
    [Verb]
    static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the figures whose class or method name holds this",
        };
        var command = new Command("bench", "Measure speed and memory against their budgets") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string only)
    {
        using var bench = new Bench();
        // The filter is looked for in "Class.Method", ignoring case, so "heapbench.f" picks out
        // HeapBench.Fights.
        foreach (var (method, _) in Marked.Methods<BenchAttribute>(typeof(BenchVerb).Assembly))
            if ($"{method.DeclaringType!.Name}.{method.Name}".Contains(only, StringComparison.OrdinalIgnoreCase))
                method.CreateDelegate<Action<Bench>>()(bench);
        bench.PrintTable();
        Console.WriteLine($"{bench.Figures.Count} figures, {bench.OverBudget} over budget");
        // A filter that matches nothing yields no figures and exits with 1, so a mistyped name
        // does not pass as a success.
        return bench.OverBudget == 0 && bench.Figures.Count > 0 ? 0 : 1;
    }
}
