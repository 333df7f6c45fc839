namespace Zarvane.Testing;

/// <summary>Bytes that code allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that the work allocates in any of a few runs. On a busy machine the thread's counter now and then
    /// jumps by less than one allocation quantum (8 KB) while the thread runs code that allocates nothing, such as the
    /// stretch between two calls that only add vertices to a list with room, when the thread was descheduled there. The
    /// runtime counts that, not the work. Such a jump is rare and lands at random, so it does not come back in every run;
    /// an allocation of the work itself does.
    /// </summary>
    public static long InCleanestOf(int runs, Action work)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
