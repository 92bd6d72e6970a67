using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev lint: everything that is wrong with the content, by file, line and column.</summary>
static class LintVerb
{
    [Verb]
    static Command Create()
    {
        var command = new Command("lint", "Check the tables and texts");
        command.SetAction(_ =>
        {
            var problems = Lint.Run(ContentFiles.FromRepository());
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
