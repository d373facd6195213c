namespace GrillRush.Engine.Tests;

/// <summary>
/// Bytes allocated on this thread by each of several runs of the same frames. An allocation of the code under test shows in
/// every run; the runtime's own one-off work (code tiering up late on a loaded machine) in one run at most.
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
