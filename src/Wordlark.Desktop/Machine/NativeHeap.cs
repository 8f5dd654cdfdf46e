using System.Runtime.InteropServices;

namespace Wordlark.Desktop;

/// <summary>How the C library keeps the memory that the drawing and sound libraries ask it for.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;

    // Kept pixels, surfaces and sound buffers are all larger than this.
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has each large block mapped on its own and handed back to the system as soon as it is freed. Left alone, the C
    /// library raises that bar each time such a block is freed, so that the next ones come from its heap, where a scene's
    /// freed pixels then stay behind whatever small allocation was made after them, for seconds at a time.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
