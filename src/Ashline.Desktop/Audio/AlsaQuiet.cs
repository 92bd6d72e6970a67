using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>
/// Without a sound card the Linux sound library writes a dozen lines of complaints to the terminal while the audio
/// device is looked for. The game already says in its log that it plays in silence, so those lines are dropped.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The library's handler also takes printf-style arguments after these; a callee may leave them unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
