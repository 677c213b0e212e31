using System.Runtime.InteropServices;

namespace Brovani.Desktop;

/// <summary>How the C library hands out the memory that pictures' pixels live in.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3, LargeBlock = 256 << 10;

    /// <summary>
    /// Gives every large block pages of its own, which go back to the system when it is freed. Left to itself, glibc raises this
    /// threshold each time a large block is freed, and then carves the next ones from its heap, where freed pixels stay resident
    /// between live ones: over a tour of the screens, that came to a hundred megabytes held for nothing.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
