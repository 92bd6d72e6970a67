using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev content: brings the generated tables up to date with their formulas.</summary>
static class ContentVerb
{
    [Verb]
    static Command Create()
    {
        var command = new Command("content", "Rewrite the tables that come from formulas");
        command.SetAction(_ =>
        {
            var changed = Generator.Rewrite();
            changed.ForEach(Console.WriteLine);
            Console.WriteLine($"{changed.Count} tables rewritten");
        });
        return command;
    }
}
