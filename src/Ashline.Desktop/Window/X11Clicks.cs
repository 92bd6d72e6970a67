using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, so a touchpad tap that begins and ends between two polls
/// would be lost. This looks through the X event queue, taking nothing from it, just before the library reads it.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;
    const int EventBytes = 192;

    static readonly List<(bool Down, Vector2 Pixel)> Seen = [];

    /// <summary>The left button's queued changes, oldest first; none on other systems.</summary>
    public static List<(bool Down, Vector2 Pixel)> Peek()
    {
        Seen.Clear();
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is var display and not 0)
        {
            var unused = stackalloc byte[EventBytes];
            // Observe matches nothing, so the queue is only read and the answer is always false.
            _ = XCheckIfEvent(display, unused, &Observe, 0);
        }
        return Seen;
    }

    [UnmanagedCallersOnly]
    static int Observe(nint display, ButtonEvent* queued, nint argument)
    {
        if (queued->Type is ButtonPress or ButtonRelease && queued->Button == LeftButton)
            Seen.Add((queued->Type == ButtonPress, new Vector2(queued->X, queued->Y)));
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> predicate,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
