namespace Zorodes.Engine.Tests;

/// <summary>
/// Bytes a batch allocates on the calling thread, the least over a few runs of it. The runtime's own work (a method
/// moving to its optimised code) now and then lands on the measuring thread while the machine is busy; it happens once,
/// whereas an allocation of the code under test shows in every run.
/// </summary>
public static class AllocationProbe
{
    public const int Runs = 4;

    public static long Least(Action batch)
    {
        var least = long.MaxValue;
        for (var run = 0; run < Runs && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            batch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
