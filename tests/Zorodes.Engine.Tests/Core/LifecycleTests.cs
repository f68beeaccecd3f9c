/*
 * Pins down when the engine calls a behaviour's callbacks: on activation, in each frame, on
 * disabling and on destruction, and how the time settings shape a frame. Add puts a Recorder on an
 * object, and all recorders of a test write to the shared _journal, so its order is the order of
 * the calls across objects. Tests step frames through EngineTestBase and often clear the journal
 * first, to leave only the entries of the step they check. OnUpdateAction lets a test destroy,
 * create or throw from inside an Update.
 */
namespace Zorodes.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTestBase
{
    private readonly List<string> _journal = new();

    private Recorder Add(GameObject go, string label = "")
    {
        // Switched off while the recorder is set up, as Awake would otherwise run inside
        // AddComponent, before Journal is set, and its entry would be missing from the list.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Journal = _journal;
        r.Label = label;
        go.SetActive(true);
        return r;
    }

    [Fact]
    public void FirstFrameRunsCallbacksInOrder()
    {
        var go = new GameObject("a");
        Add(go);
        // 0.02 s is one whole fixed step, so FixedUpdate shows up in this first frame. The default
        // 1/60 s would be too short for it.
        Frame(0.02);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, _journal);
    }

    [Fact]
    public void InactiveObjectWaitsForAwakeUntilActivated()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Journal = _journal;
        Frame();
        Assert.Empty(_journal);
        // Activation runs Awake and OnEnable at once, without waiting for a frame; Start is left
        // for the next one.
        go.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, _journal);
    }

    [Fact]
    public void DeactivatingParentDisablesChildrenAndReactivatingDoesNotAwakeTwice()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        Add(parent);
        Add(child);
        Frame();
        _journal.Clear();

        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        // Disabling goes from the children up to the parent, enabling from the parent down. The
        // child's own activeSelf stays true, which is why it comes back with its parent.
        Assert.Equal(new[] { "c.OnDisable", "p.OnDisable" }, _journal);

        _journal.Clear();
        parent.SetActive(true);
        Assert.Equal(new[] { "p.OnEnable", "c.OnEnable" }, _journal);
    }

    [Fact]
    public void DisabledComponentSkipsUpdateButKeepsAwake()
    {
        var go = new GameObject("a");
        var r = Add(go);
        // Disabled before its first frame, so Start hasn't run yet and is held back until the
        // component is enabled again.
        r.enabled = false;
        Frame();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable" }, _journal);
        _journal.Clear();
        r.enabled = true;
        // The two default frames add up to 0.033 s, past the 0.02 s fixed step, so the FixedUpdate
        // that the first frame was too short for runs in this one.
        Frame();
        Assert.Equal(new[] { "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, _journal);
    }

    [Fact]
    public void DestroyIsDeferredToFrameEnd()
    {
        var go = new GameObject("a");
        var r = Add(go);
        var other = new GameObject("b");
        var killer = Add(other);
        killer.OnUpdateAction = _ => EngineObject.Destroy(go);
        Frame();
        // Destroyed during b's Update, a still ran its own LateUpdate in that frame.
        Assert.Contains("a.LateUpdate", _journal);
        Assert.True(r.IsDestroyed);
        Assert.True(go.IsDestroyed);
        // The last two entries of the frame, which shows that the teardown comes after the
        // callbacks of both objects.
        var tail = _journal.Skip(_journal.Count - 2).ToArray();
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy" }, tail);
        _journal.Clear();
        killer.OnUpdateAction = null;
        Frame();
        Assert.DoesNotContain(_journal, e => e.StartsWith("a.", StringComparison.Ordinal));
        Assert.DoesNotContain(r, EngineObject.FindObjectsOfType<Recorder>(true));
    }

    [Fact]
    public void DestroyingParentDestroysChildrenBeforeParent()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        Add(parent);
        Add(child);
        Frame();
        _journal.Clear();
        EngineObject.Destroy(parent);
        // Destroy only queues the object; it and its children are torn down in the next frame.
        Assert.False(parent.IsDestroyed);
        Frame();
        Assert.True(child.IsDestroyed);
        Assert.Equal(new[] { "c.OnDisable", "c.OnDestroy", "p.OnDisable", "p.OnDestroy" },
            _journal.Where(e => e.EndsWith("OnDisable", StringComparison.Ordinal) || e.EndsWith("OnDestroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledTime()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // 20 frames are 0.4 s, short of the 0.5 s delay; six more make 0.52 s and pass it.
        Frames(20, 0.02);
        Assert.False(go.IsDestroyed);
        Frames(6, 0.02);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsNextFrameBeforeItsUpdate()
    {
        var go = new GameObject("a");
        var r = Add(go);
        Recorder? late = null;
        r.OnUpdateAction = self =>
        {
            // This action runs in every Update, so the check keeps it from making another object
            // in the second frame.
            if (late is not null) return;
            var g = new GameObject("n");
            g.SetActive(false);
            late = g.AddComponent<Recorder>();
            late.Journal = _journal;
            g.SetActive(true);
        };
        Frame();
        Assert.DoesNotContain("n.Update", _journal);
        // Awake ran right inside the other object's Update, while Start and Update wait for the
        // next frame.
        Assert.Contains("n.Awake", _journal);
        _journal.Clear();
        Frame();
        Assert.True(_journal.IndexOf("n.Start") < _journal.IndexOf("n.Update"));
    }

    [Fact]
    public void ExceptionInOneUpdateDoesNotStopOthersAndIsCounted()
    {
        var a = Add(new GameObject("a"));
        Add(new GameObject("b"));
        a.OnUpdateAction = _ => throw new InvalidOperationException("boom");
        using (Log.Capture())
            Frame();
        Assert.Contains("b.Update", _journal);
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
    }

    /// <summary>
    /// A fixed step is 0.02 s of scaled time: 0.05 s holds two with 0.01 left over, 0.01 s holds
    /// none, and at scale 0 no time builds up at all.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.02, 1)]
    [InlineData(1.0, 0.05, 2)]
    [InlineData(0.0, 0.05, 0)]
    [InlineData(1.0, 0.01, 0)]
    public void FixedStepsFollowScaledTime(double scale, double dt, int expectedFirstFrame)
    {
        Time.timeScale = (float)scale;
        var r = Add(new GameObject("a"));
        Frame(dt);
        Assert.Equal(expectedFirstFrame, _journal.Count(e => e == "a.FixedUpdate"));
        Assert.Equal((float)(dt * scale), Time.deltaTime, 5);
        Assert.Equal((float)dt, Time.unscaledDeltaTime, 5);
        Assert.False(r.IsDestroyed);
    }

    [Theory]
    [InlineData(1e30f, Time.MaxTimeScale)]
    [InlineData(float.PositiveInfinity, Time.MaxTimeScale)]
    [InlineData(100f, 100f)]
    [InlineData(3.5f, 3.5f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void TimeScaleStaysBetweenStillAndTheFastestTheGameCanKeepUpWith(float asked, float kept)
    {
        Time.timeScale = asked;
        Frame(0.1);
        Assert.Equal(kept, Time.timeScale);
        // The frame's delta is limited before scaling and not after: at scale 100 a 0.1 s frame
        // gives 10 s, more than the limit that cuts the 5 s frame in the next test. NaN and
        // negative scales count as 0, so time never runs backwards.
        Assert.Equal(0.1f * kept, Time.deltaTime, 3);
    }

    [Fact]
    public void LongStallIsClampedToMaximumDelta()
    {
        Frame(5.0);
        Assert.Equal(Time.maximumDeltaTime, Time.deltaTime, 5);
    }
}
