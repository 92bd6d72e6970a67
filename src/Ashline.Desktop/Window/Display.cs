using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>Finds out whether a window can open at all, since the window library would crash trying.</summary>
public static class Display
{
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
            if (display != 0)
                XCloseDisplay(display);
            return display != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
