using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>Finds out whether a window can open at all, since the window library would crash trying.</summary>
public sealed class Display : IDisposable
{
    nint connection;

    Display(nint connection) => this.connection = connection;

    public static bool IsAvailable()
    {
        using var display = Hold();
        return display != null;
    }

    /// <summary>
    /// A connection to the display that stays open until disposed, or null when there is none.
    /// An X server may reset itself when its last client leaves, and then refuses the window library's own
    /// connection for a moment; held until the window is gone, this one keeps it from being the last.
    /// </summary>
    public static Display? Hold()
    {
        if (!OperatingSystem.IsLinux())
            return new Display(0);
        try
        {
            var connection = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
            return connection == 0 ? null : new Display(connection);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (connection != 0)
            _ = XCloseDisplay(connection); // nothing is left to do if closing fails
        connection = 0;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
