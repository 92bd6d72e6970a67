using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>Work that may take the processor only when the frame does not need it.</summary>
static partial class Background
{
    const int WholeProcess = 0;
    const int Nicest = 19;

    /// <summary>
    /// Lowers the calling thread to the least share of the processor. The runtime leaves thread priorities alone on
    /// Linux, so the system's own niceness is set; elsewhere, or if that fails, the thread runs on as it was.
    /// </summary>
    public static void YieldToFrames()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetPriority(WholeProcess, ThreadId(), Nicest);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library without gettid: the work simply competes as before.
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
