using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>How the C library hands out the memory of pictures being painted, GL objects and the window library.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;

    /// <summary>
    /// Blocks from this size on, such as a page of pictures or a shadow map, are mapped on their own and go back to the
    /// system as soon as they are freed. Smaller ones, such as the picture that every frame hands to the window, are
    /// reused from the heap: mapping those anew each frame costs the frame a fifth more.
    /// </summary>
    const int OwnMapping = 4 << 20;

    /// <summary>
    /// Fixes the size from which a block is mapped on its own. The C library otherwise raises it to the size of each
    /// such block freed, up to 32 MiB, after which pictures and GL buffers below that size come from the heap and,
    /// once freed, stay there in scattered pieces that the process keeps. Call it before the window opens.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallOpt(MmapThreshold, OwnMapping);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own way of placing blocks stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
