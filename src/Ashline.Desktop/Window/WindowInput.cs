using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Turns the mouse into the finger, and keys into typing.</summary>
sealed class WindowInput
{
    public void Poll(Viewport viewport)
    {
        X11Clicks.Peek();
        Raylib.PollInputEvents();
    }
}
