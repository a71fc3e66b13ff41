namespace Platform.Engine.Tests.Runtime;

/// <summary>Measures what a piece of frame work allocates on this thread.</summary>
internal static class Allocations
{
    /// <summary>
    /// The fewest bytes <paramref name="work"/> allocated in three rounds: the runtime may allocate once while it
    /// recompiles hot methods, while an allocation per frame shows in every round.
    /// </summary>
    public static long FewestBytes(Action work)
    {
        var fewest = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
