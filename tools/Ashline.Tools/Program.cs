/*
 * Builds the command line by calling, through reflection, the static methods marked [Verb], so a
 * marked method must take no arguments and return a Command to become a verb.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>Marks a static method that returns one verb of ./dev.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class VerbAttribute : Attribute;

static class Program
{
    static int Main(string[] args)
    {
        ArtCatalog.Register();
        var root = new RootCommand("Ashline's development tools");
        foreach (var (method, _) in Marked.Methods<VerbAttribute>(typeof(Program).Assembly))
            root.Add(method.CreateDelegate<Func<Command>>()());
        return root.Parse(args).Invoke();
    }
}
