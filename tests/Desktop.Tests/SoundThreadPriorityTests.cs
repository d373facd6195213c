namespace GrillRush.Desktop.Tests;

public sealed class SoundThreadPriorityTests
{
    // this thread's niceness as the kernel keeps it (the field after the command's closing bracket, 17 on)
    private static int Niceness() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ',
        StringSplitOptions.RemoveEmptyEntries)[16]);

    [LinuxFact]
    public void Opening_the_device_raised_leaves_the_opening_thread_as_it_was()
    {
        int before = 0, during = 0, after = 0;
        int? was = null;
        var thread = new Thread(() =>
        {
            before = Niceness();
            was = SoundThreadPriority.Raise();
            during = Niceness();
            SoundThreadPriority.Restore(was);
            after = Niceness();
        });
        thread.Start();
        thread.Join();
        // where the system lets us the thread (and what it starts meanwhile) runs ahead; either way it ends as it began
        Assert.Equal(was == null ? before : SoundThreadPriority.Nice, during);
        Assert.Equal(before, after);
    }
}
