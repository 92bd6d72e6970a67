using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>Starts the program again, in the way in which it was started.</summary>
static partial class Relaunch
{
    /// <summary>Where it can, the new run takes this process's place, so that the terminal and its signals still reach it.</summary>
    public static void Now()
    {
        var program = Environment.ProcessPath!;
        var hostedByDotnet = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs()[(hostedByDotnet ? 0 : 1)..];
        if (!OperatingSystem.IsWindows())
            Replace(program, [program, .. arguments, null]);
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception failure)
        {
            throw new StartupException($"it could not restart itself, so please start it again: {failure.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "execv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Replace(string program, string?[] arguments);
}
