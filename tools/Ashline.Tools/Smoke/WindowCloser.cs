/*
 * Sends a window the X11 message that asks it to close, so the program behind it can run its own
 * closing steps. Close opens its own display connection, fills a raw event buffer through an
 * overlaid struct, sends it, and drops the connection even when sending fails. The field offsets
 * and native signatures assume 64-bit Linux, where a C long takes eight bytes.
 */
using System.Runtime.InteropServices;

namespace Ashline.Tools;

/// <summary>Asks a window to close as a window manager does when its close button is pressed.</summary>
static unsafe class WindowCloser
{
    const int ClientMessage = 33;
    /// <summary>
    /// Xlib's event union is 24 longs, 24 * 8 = 192 bytes, while the struct below reaches only byte
    /// 64.
    /// </summary>
    const int EventBytes = 192;

    /// <exception cref="SmokeFailure">The display cannot be reached.</exception>
    public static void Close(ulong window)
    {
        // A null name makes Xlib use the DISPLAY variable, which must already point at the
        // window's screen.
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new SmokeFailure("the virtual screen could not be reached to close the window.");
        try
        {
            var message = stackalloc byte[EventBytes];
            var fields = (ClientMessageEvent*)message;
            fields->Type = ClientMessage;
            fields->Window = window;
            fields->MessageType = XInternAtom(display, "WM_PROTOCOLS", false);
            fields->Format = 32;
            fields->Protocol = XInternAtom(display, "WM_DELETE_WINDOW", false);
            // Zero means the event could not be encoded; any other answer does not prove that the
            // window received it.
            if (XSendEvent(display, window, false, 0, message) == 0)
                throw new SmokeFailure("the request to close the window could not be sent.");
            _ = XFlush(display); // always answers 1
        }
        finally
        {
            _ = XCloseDisplay(display); // nothing is left to do if closing fails
        }
    }

    [StructLayout(LayoutKind.Explicit)]
    struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public ulong Protocol;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, byte* message);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);
}
