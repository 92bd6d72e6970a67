using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>
/// Hands the GL what it has been sent so far. Software GL draws nothing of a picture until it is handed over, so
/// handing over part of it lets the drawing run on other cores while the rest is still being sent.
/// </summary>
static unsafe class HandOver
{
    /// <summary>The window library's slot for the GL's flush, filled once the GL is made current; null if it has none.</summary>
    static readonly delegate* unmanaged<void>* Flush = FindFlush();

    /// <summary>Whether the window library offers the flush; without it nothing is handed over early.</summary>
    public static bool IsOffered => Flush != null;

    public static void Now()
    {
        if (Flush != null && *Flush != null)
            (*Flush)();
    }

    static delegate* unmanaged<void>* FindFlush() =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_glFlush", out var slot)
            ? (delegate* unmanaged<void>*)slot
            : null;
}
