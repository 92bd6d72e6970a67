/*
 * Provides the shots command, which runs the marked methods of this assembly and saves their
 * pictures in a folder. Create declares the arguments and hands them to Run. Run opens one virtual
 * display and one window for all sets, gives each set a Studio of its own, writes its contact
 * sheets, prints its problems and turns the totals into the exit code.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>Marks a static method that sets scenes up and photographs them: static void Name(Studio studio).</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute : Attribute;

/// <summary>./dev shots: a picture of everything, from the real renderer.</summary>
static class ShotsVerb
{
    [Verb]
    static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "English" };
        // Only the keys of Studio.Languages are accepted, so the lookup in Studio.Perform cannot
        // miss.
        language.AcceptOnlyFromAmong([.. Studio.Languages.Keys]);
        var only = new Option<string>("--only") { Description = "Only the sets whose class or method name holds this" };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960, Description = "In pixels" };
        var command = new Command("shots", "Photograph every screen, model and effect")
        {
            folder,
            language,
            only,
            height,
        };
        command.SetAction(given =>
            Run(given.GetValue(folder)!, given.GetValue(language)!, given.GetValue(only) ?? "", given.GetValue(height))
        );
        return command;
    }

    static int Run(string folder, string language, string only, int height)
    {
        Directory.CreateDirectory(folder);
        // The display must exist before the window opens on it; using disposes in reverse order,
        // so the window also closes first.
        using var display = new VirtualDisplay();
        using var window = new GameWindow(height);
        var (pictures, problems) = (0, 0);
        foreach (var (method, _) in Marked.Methods<ShotsAttribute>(typeof(ShotsVerb).Assembly))
        {
            // RewardShots.Tasks becomes "Reward.Tasks", so "--only reward" picks that whole class
            // and "--only .tasks" the one method. An empty filter matches everything.
            var set = $"{method.DeclaringType!.Name.Replace("Shots", "")}.{method.Name}";
            if (!set.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;
            var studio = new Studio(window, folder, language);
            studio.Perform(method.CreateDelegate<Action<Studio>>());
            // Perform catches what a set throws, so the pictures taken before a failure still
            // reach a sheet.
            foreach (var sheet in ContactSheet.Write(studio.Pictures, Path.Combine(folder, $"sheet-{set}")))
                Console.WriteLine(sheet);
            foreach (var problem in studio.Problems)
                Console.WriteLine($"{set}: {problem}");
            (pictures, problems) = (pictures + studio.Pictures.Count, problems + studio.Problems.Count);
        }
        Console.WriteLine($"{pictures} pictures, {problems} problems");
        // A filter that matches no set takes no pictures and therefore also returns 1.
        return problems == 0 && pictures > 0 ? 0 : 1;
    }
}
