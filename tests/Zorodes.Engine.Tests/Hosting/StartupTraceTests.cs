/*
 * Checks the start-up trace: which drawn frame counts as the first interactive one, what its marks
 * log, and how the process's age is worked out from Linux proc text. The marks are read back
 * through a log capture, and PlayerLoop.ResetAll stands for a new boot, so tests that log marks
 * call it first.
 */
using Zorodes.Engine.Hosting;

namespace Zorodes.Engine.Tests.Hosting;

[Collection("Engine")]
public sealed class StartupTraceTests
{
    [Fact]
    public void TheFirstInteractiveFrameIsMarkedOncePerBoot()
    {
        PlayerLoop.ResetAll();
        using var log = Log.Capture();

        // Loading frames, then two interactive ones: only the first of those counts (deferred work starts there).
        Assert.Equal(new[] { false, false, true, false },
            new[] { false, false, true, true }.Select(StartupTrace.FrameDrawn).ToArray());
        // A reset starts another boot, so an interactive frame counts as the first again and a
        // second mark is logged.
        PlayerLoop.ResetAll();
        Assert.True(StartupTrace.FrameDrawn(true));

        // One mark from each of the two boots; the other frames add none.
        var marks = log.Infos.Where(m => m.StartsWith(StartupTrace.Tag + "first frame at ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, marks.Count);
        Assert.All(marks, m => Assert.Matches(@" at \d+(\.\d)? ms, \d+ MiB resident, \d+ MiB managed, \d+ MiB committed, \d+ MiB allocated in \d+ collections, \d+ methods compiled in \d+ ms$", m));
    }

    [Fact]
    public void Marks_before_the_first_frame_force_no_collection()
    {
        PlayerLoop.ResetAll();
        using var log = Log.Capture();
        const int marks = 30;
        var before = GC.CollectionCount(0);
        for (var i = 0; i < marks; i++) StartupTrace.Mark("stage " + i);
        // A collection forced at each mark would block the start-up 30 times; the few the runtime makes on its own are fine.
        Assert.True(GC.CollectionCount(0) - before < marks / 2, $"{GC.CollectionCount(0) - before} collections over {marks} marks");
        Assert.Equal(marks, log.Infos.Count(m => m.StartsWith(StartupTrace.Tag + "stage ", StringComparison.Ordinal)));
    }

    // The name may hold spaces and ')' itself: fields are counted after the last ')'.
    [Theory]
    [InlineData("4242 (Zorodes.Desktop) S 1 4242 4242 0 -1 4194560 900 0 0 0 30 5 0 0 20 0 12 0 123456 1000 50", "1235.56 20000.00", 1000.0)]
    [InlineData("7 (a b) c)) R 1 7 7 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 500 0 0", "5.25 1.0", 250.0)]
    [InlineData("7 (x) R 1 7 7 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 900 0 0", "5.00 1.0", 0.0)]
    public void TheTimeSinceTheProcessStartedIsReadFromItsStartTick(string stat, string uptime, double expectedMs)
    {
        // The start tick counts hundredths of a second since boot: 123456 is 1234.56 s, and an
        // uptime of 1235.56 s leaves 1000 ms. In the last case tick 900 lies after the uptime of 5
        // s, and the result is 0, not negative.
        Assert.Equal(expectedMs, StartupTrace.SinceStartFromProc(stat, uptime)!.Value, 3);
    }

    /// <summary>
    /// In turn: no parenthesised name, too few fields, a start tick that is not a number, and an
    /// empty uptime. Each gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("7 no name here", "5.0 1.0")]
    [InlineData("7 (x) R 1 7", "5.0 1.0")]
    [InlineData("7 (x) R 1 7 7 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 tick 0 0", "5.0 1.0")]
    [InlineData("7 (x) R 1 7 7 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 500 0 0", "")]
    public void AnUnreadableStatGivesNoTime(string stat, string uptime)
    {
        Assert.Null(StartupTrace.SinceStartFromProc(stat, uptime));
    }

    [Fact]
    public void OnThisMachineTheStartIsInThePast()
    {
        // Systems without procfs have nothing to read, so the test ends here and passes.
        if (!File.Exists("/proc/self/stat")) return;
        Assert.InRange(StartupTrace.SinceStartFromProc()!.Value, 0.0, TimeSpan.FromDays(1).TotalMilliseconds);
    }
}
