using System.Runtime.InteropServices;

namespace Zarvane.Engine.Desktop;

/// <summary>The C library's allocator, in which the graphics driver and the rasteriser keep their pictures.</summary>
internal static unsafe class NativeHeap
{
    // The numbers of M_TRIM_THRESHOLD, M_MMAP_THRESHOLD and M_ARENA_MAX.
    private const int SlackOption = -1;
    private const int OwnPagesOption = -3;
    private const int ArenasOption = -8;

    // Both are above what a frame allocates and frees, so a steady frame asks nothing of the system; only the first frame
    // after each return of free pages takes its working memory back from it.
    private const int SlackBytes = 8 << 20;
    private const int OwnPagesBytes = 256 << 10;

    // Glibc gives each thread that allocates at once with another an arena of its own, up to eight for each core: the
    // driver's raster threads and the picture painters made fifty-six, each holding freed memory that no other can use.
    // With two, Home took its first tap no later.
    private const int Arenas = 2;

    private static delegate* unmanaged<nuint, int> _trim;

    /// <summary>
    /// Left alone, glibc stops giving large blocks pages of their own once it has seen one freed, and from then on each
    /// freed picture leaves a hole that the system never gets back. Also caps the arenas, and finds the call that returns
    /// free pages. Does nothing with any other C library.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(SlackOption, SlackBytes);
        setOption(OwnPagesOption, OwnPagesBytes);
        setOption(ArenasOption, Arenas);
        if (NativeLibrary.TryGetExport(program, "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Gives the system back the free pages inside the heaps, not only those at their tops: what a screen's pictures and
    /// shaders needed while it opened. Takes about a millisecond, so call it seldom.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (_trim != null)
            _trim(0);
    }
}
