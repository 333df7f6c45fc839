using System.Runtime.InteropServices;

namespace Zarvane.Engine.Desktop;

/// <summary>The C library's allocator, in which the graphics driver and the rasteriser keep their pictures.</summary>
internal static unsafe class NativeHeap
{
    // The numbers of M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.
    private const int SlackOption = -1;
    private const int OwnPagesOption = -3;

    // Both are above what a frame allocates and frees, so a steady frame asks nothing of the system.
    private const int SlackBytes = 4 << 20;
    private const int OwnPagesBytes = 256 << 10;

    /// <summary>
    /// Left alone, glibc stops giving large blocks pages of their own once it has seen one freed, and from then on each
    /// freed picture leaves a hole that the system never gets back. Does nothing with any other C library.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(SlackOption, SlackBytes);
        setOption(OwnPagesOption, OwnPagesBytes);
    }
}
