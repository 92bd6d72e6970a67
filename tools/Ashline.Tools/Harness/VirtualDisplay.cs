using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashline.Tools;

/// <summary>Starts an Xvfb screen for this process and its children when there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Terminate = 15;

    const string DefaultScreen = "1920x2048";

    readonly Process? server;

    /// <param name="always">Also when there is a display, for runs that move the mouse.</param>
    public VirtualDisplay(bool always = false)
    {
        if (!always && Display.IsAvailable())
            return;
        (server, Name) = Start(DefaultScreen);
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        // The runtime keeps its own copy of the environment; the window library reads the real one.
        if (setenv("DISPLAY", Name, 1) != 0)
            throw new StartupException($"DISPLAY could not be set to {Name}");
    }

    VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>The display's name, such as ":3", when it is one of ours.</summary>
    public string Name { get; } = "";

    /// <summary>A screen of this size in pixels for child processes alone: this process keeps its display.</summary>
    public static VirtualDisplay ForChildren(int width, int height)
    {
        var (server, name) = Start($"{width}x{height}");
        return new VirtualDisplay(server, name);
    }

    static (Process Server, string Name) Start(string size)
    {
        var server = Launch(size);
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start");
        return (server, $":{number}");
    }

    static Process Launch(string size)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp -noreset")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartupException("there is no display and Xvfb is not installed (./test installs it)");
        }
    }

    /// <summary>Asks a process to end, as a desktop session does when it closes.</summary>
    /// <returns>Whether the signal was sent; it is not when the process has already gone.</returns>
    public static bool SendTerminate(Process process) => kill(process.Id, Terminate) == 0;

    public void Dispose()
    {
        if (server == null)
            return;
        SendTerminate(server);
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
