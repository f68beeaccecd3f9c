using AppEntry.Implementations;

namespace Quendel.Tests.AppEntry;

// Alone in the process: another test's allocations would show up in the committed figure.
[Collection("Engine")]
public class LoadBoundaryTests
{
    [Fact]
    public void The_heap_left_by_the_load_is_handed_back_to_the_system()
    {
        var collects = LoadBoundary.Collects;
        LoadBoundary.Collects = true;
        try
        {
            LeaveLoadGarbage();
            LoadBoundary.Collect();
            var info = GC.GetGCMemoryInfo();
            // What the load freed must not stay committed: the first frames' draws would come on top of it.
            Assert.True(info.TotalCommittedBytes - info.HeapSizeBytes < 16L << 20,
                $"{(info.TotalCommittedBytes - info.HeapSizeBytes) >> 20} MiB committed beyond the heap after the load boundary");
        }
        finally { LoadBoundary.Collects = collects; }
    }

    // Loading's survivors: tables and buffers that lived long enough to be promoted, then let go at once.
    private static void LeaveLoadGarbage()
    {
        var kept = new List<byte[]>();
        for (var i = 0; i < 1024; i++) kept.Add(new byte[64 * 1024]);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.KeepAlive(kept);
    }
}
