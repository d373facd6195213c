namespace GrillRush.Engine.Tests;

/// <summary>
/// Bytes allocated on this thread by each of several runs of the same frames. An allocation of the code under test shows in
/// every run; the runtime's own one-off work in one run at most. Seen here: while other test classes start in parallel on a
/// loaded machine, one 840 B (sometimes 96 B to 8 KB) allocation lands on this thread once, on whatever line it runs at that
/// moment (the sweep, an enter, a handler lookup), with tiered compilation on or off and never when the class runs alone.
/// </summary>
internal static class SteadyAllocation
{
    public static void AssertNone(int runs, Action frames)
    {
        var bytes = new long[runs];
        for (var i = 0; i < runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(bytes.Count(b => b > 0) <= 1, "bytes allocated per run: " + string.Join(", ", bytes));
    }
}
