/*
 * Checks delayed and repeating calls by method name on a FrameProbe, whose InvokeCount tells how
 * often Tick ran. The tests step frames by hand; the expected counts follow from 0.25 s of game
 * time per frame.
 */
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Routines;

public sealed class InvokeTests : FrameTestBase
{
    private readonly FrameProbe _probe;

    public InvokeTests()
    {
        _probe = new GameObject("probe").AddComponent<FrameProbe>();
    }

    [Fact]
    public void RepeatingInvokeFollowsScaledTimeKeepsGoingWhileDisabledAndStopsOnCancel()
    {
        // First due at 0.5 s, then every 0.25 s, so frames 1 to 4 read 0, 1, 2, 3.
        _probe.InvokeRepeating("Tick", 0.5f, 0.25f);
        var counts = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Frame();
            counts.Add(_probe.InvokeCount);
        }
        _probe.enabled = false;
        // Zero scale holds the count at 3; back at scale 1 it reaches 4 although the probe is
        // still disabled.
        Time.timeScale = 0f;
        Frame();
        counts.Add(_probe.InvokeCount);
        Time.timeScale = 1f;
        Frame();
        counts.Add(_probe.InvokeCount);
        _probe.CancelInvoke("Tick");
        Frame();
        counts.Add(_probe.InvokeCount);

        Assert.Equal(new[] { 0, 1, 2, 3, 3, 4, 4 }, counts);
        Assert.False(_probe.IsInvoking());
    }

    [Fact]
    public void InvokeOfAMissingMethodLogsAndDestroyCancels()
    {
        _probe.Invoke("NoSuchMethod", 0f);
        _probe.Invoke("Tick", 1f);
        Assert.True(_probe.IsInvoking("Tick"));

        EngineObject.Destroy(_probe.gameObject);
        // Tick was due at 1 s, in frame 4, so six frames would have shown it had the destroy not
        // cancelled it.
        Frames(6);

        Assert.Equal(0, _probe.InvokeCount);
        Assert.False(_probe.IsInvoking());
        Assert.Contains(Logs.Errors, e => e.Contains("FrameProbe.NoSuchMethod", StringComparison.Ordinal));
    }
}
