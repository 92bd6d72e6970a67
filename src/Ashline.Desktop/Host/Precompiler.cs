using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashline.Desktop;

/// <summary>
/// Compiles the screens' code on a spare core before it first runs, so that a screen's first opening does not wait
/// for the compiler on the frame that shows it. The code is the same whichever thread compiles it.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static int started;

    /// <summary>Once a process: later harnesses in it find the code compiled already.</summary>
    public static void Begin(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        var thread = new Thread(() =>
        {
            Background.YieldToFrames();
            foreach (var assembly in assemblies)
                Compile(assembly);
        })
        {
            IsBackground = true,
            Name = "Precompiler",
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared))
                Compile(method);
            foreach (var constructor in type.GetConstructors(Declared))
                Compile(constructor);
        }
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception)
            when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // What cannot be compiled ahead is compiled when it is first called, as it would have been.
        }
    }
}
