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
        PlayerLoop.ResetAll();
        Assert.True(StartupTrace.FrameDrawn(true));

        var marks = log.Infos.Where(m => m.StartsWith(StartupTrace.Tag + "first frame at ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, marks.Count);
        Assert.All(marks, m => Assert.Matches(@" at \d+(\.\d)? ms, \d+ MiB resident, \d+ MiB managed$", m));
    }
}
