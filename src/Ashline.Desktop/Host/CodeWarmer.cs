using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashline.Desktop;

/// <summary>
/// Compiles the game's code on spare cores while the start screen shows, so that a screen opened for the first time
/// does not wait for the compiler as well as for its pictures.
/// </summary>
static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    const int Cores = 2;

    static int started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        Assembly[] assemblies =
        [
            typeof(Node).Assembly,
            typeof(FormMgr).Assembly,
            typeof(ArtCatalog).Assembly,
            typeof(CodeWarmer).Assembly,
        ];
        Task.Run(() =>
            Parallel.ForEach(
                assemblies.SelectMany(Methods),
                new ParallelOptions { MaxDegreeOfParallelism = Cores },
                Compile
            )
        );
    }

    static IEnumerable<MethodBase> Methods(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;

    static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception)
            when (exception
                    is ArgumentException
                        or InvalidOperationException
                        or NotSupportedException
                        or BadImageFormatException
            )
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as without this.
        }
    }
}
