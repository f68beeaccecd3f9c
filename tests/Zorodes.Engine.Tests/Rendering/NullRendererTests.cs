/*
 * Checks what a frame draws, in what order and at what cost, without a window. Tests build a scene
 * of cameras, boxes and labels, then either draw through the shared NullRenderer and read its
 * RenderStats, or run a FrameDrawer on a RecordingFrameTarget and compare its journal. Stats show
 * how many things were drawn or culled; the journal shows the order. Objects register themselves
 * in state shared by the whole engine, so each test starts from a clean engine and an opened
 * renderer, and Dispose clears up after it.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

/// <summary>
/// Tests of one collection don't run in parallel, which the static engine state, such as Screen and
/// Camera.main, needs.
/// </summary>
[Collection("Engine")]
public sealed class NullRendererTests : RenderingTestBase
{
    private readonly NullRenderer _renderer = new();

    public NullRendererTests()
    {
        Log.EchoToConsole = false;
        // Opening sets the screen size too, and with it the aspect ratio that the culling cases
        // count on.
        _renderer.Open(W, H, "test");
    }

    public override void Dispose()
    {
        // The renderer goes before the base class clears up, and the console echo comes back last,
        // so the clean-up stays quiet as well.
        _renderer.Dispose();
        base.Dispose();
        Log.EchoToConsole = true;
    }

    private RenderStats Draw()
    {
        _renderer.DrawFrame();
        return _renderer.LastStats;
    }

    [Theory]
    [InlineData("enabled", 1)]
    [InlineData("component disabled", 0)]
    [InlineData("object inactive", 0)]
    [InlineData("parent inactive", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("disabled then enabled", 1)]
    [InlineData("parent deactivated then activated", 1)]
    [InlineData("added while inactive", 0)]
    [InlineData("instantiated copy", 2)]
    public void CountsOnlyEnabledRenderersOnActiveObjects(string how, int expected)
    {
        // Looks along +Z straight at the box, so a count of zero can only come from the state
        // under test and not from culling.
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        var parent = new GameObject("parent");
        var r = MakeBox("box", Vector3.Zero);
        r.transform.SetParent(parent.transform);
        switch (how)
        {
            case "component disabled": r.enabled = false; break;
            case "object inactive": r.gameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "destroyed":
                // Destroy is followed by a frame so that the removal has been carried out before
                // drawing; DestroyImmediate further down needs none.
                EngineObject.Destroy(r.gameObject);
                Frame();
                break;
            case "disabled then enabled":
                r.enabled = false;
                r.enabled = true;
                break;
            case "parent deactivated then activated":
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "added while inactive":
                var late = new GameObject("late");
                late.SetActive(false);
                late.AddComponent<MeshRenderer>();
                // Removes the ordinary box, leaving the renderer added to the inactive object as
                // the only one that could be counted.
                EngineObject.DestroyImmediate(r.gameObject);
                break;
            case "instantiated copy":
                // The copy is moved aside but stays in view, so both it and the source count.
                EngineObject.Instantiate(r.gameObject).transform.position = new Vector3(1, 0, 0);
                break;
        }
        var stats = Draw();
        Assert.Equal(expected, stats.ObjectsDrawn);
        Assert.Equal(expected, stats.DrawCalls);
    }

    [Fact]
    public void CamerasDrawInDepthOrderWithTiesInEnableOrder()
    {
        var a = MakeCamera("a", Vector3.Zero, Vector3.Zero);
        var b = MakeCamera("b", Vector3.Zero, Vector3.Zero);
        var c = MakeCamera("c", Vector3.Zero, Vector3.Zero);
        var d = MakeCamera("d", Vector3.Zero, Vector3.Zero);
        var off = MakeCamera("off", Vector3.Zero, Vector3.Zero);
        a.depth = 2;
        b.depth = -1;
        c.depth = 0;
        d.depth = 0;
        off.enabled = false;
        MakeBox("box", new Vector3(0, 0, 5));

        var stats = Draw();
        // c and d share depth 0 and keep the order in which they were enabled. One box seen by
        // four cameras counts as four objects drawn; the disabled camera adds nothing.
        Assert.Equal(new[] { b, c, d, a }, DrawnCameras());
        Assert.Equal(4, stats.Cameras);
        Assert.Equal(4, stats.ObjectsDrawn);

        // Changing a depth reorders on the next frame; a camera re-enabled joins last among its equals.
        a.depth = -5;
        // Switching c off and on registers it again behind d, so the depths -5, -1, 0, 0 now read
        // a, b, d, c.
        c.enabled = false;
        c.enabled = true;
        Draw();
        Assert.Equal(new[] { a, b, d, c }, DrawnCameras());
    }

    private Camera[] DrawnCameras()
    {
        var list = new Camera[_renderer.CamerasDrawnCount];
        for (var i = 0; i < list.Length; i++) list[i] = _renderer.CameraDrawnAt(i);
        return list;
    }

    [Theory]
    [InlineData(0f, 0f, 10f, false)]
    [InlineData(0f, 0f, -10f, true)]    // behind
    [InlineData(0f, 0f, 150f, true)]    // past the far plane
    [InlineData(0f, 0f, 0.1f, false)]   // straddles the near plane
    [InlineData(50f, 0f, 10f, true)]    // far off to the side
    [InlineData(3.6f, 0f, 10f, false)]  // centre just outside the right edge, but the box pokes in
    [InlineData(4.5f, 0f, 10f, true)]
    [InlineData(0f, 6.3f, 10f, false)]
    [InlineData(0f, -7.5f, 10f, true)]
    public void PerspectiveCameraCullsWhatItCannotSee(float x, float y, float z, bool culled)
    {
        // At depth 10 a field of view of 60 reaches 10 · tan 30° = 5.77 up and, with the aspect
        // 540 / 960, 3.25 sideways. Centres at x = 3.6 and y = 6.3 lie outside and are drawn only
        // because of the box's own extent.
        var cam = MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        cam.fieldOfView = 60;
        cam.farClipPlane = 100;
        MakeBox("box", new Vector3(x, y, z));
        var stats = Draw();
        Assert.Equal(culled ? 0 : 1, stats.ObjectsDrawn);
        Assert.Equal(culled ? 1 : 0, stats.ObjectsCulled);
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(3.2f, 0f, false)]
    [InlineData(3.9f, 0f, true)]
    [InlineData(0f, 5.5f, false)]
    [InlineData(0f, -6f, true)]
    public void OrthographicCameraCullsByItsBox(float x, float y, bool culled)
    {
        // Half the view is 5 high and 5 · 540 / 960 = 2.81 wide at any depth, so the centres at
        // 3.2 and 5.5 are again outside while part of the box still counts as in view.
        var cam = MakeCamera("cam", new Vector3(0, 0, -20), Vector3.Zero, orthographic: true);
        cam.orthographicSize = 5;
        MakeBox("box", new Vector3(x, y, 0));
        Assert.Equal(culled ? 0 : 1, Draw().ObjectsDrawn);
    }

    [Fact]
    public void ScaledObjectsCullByTheirScaledSize()
    {
        MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        var wide = MakeBox("wide", new Vector3(9, 0, 10));
        // The centre at x = 9 is out of view in both draws; only the scale brings the box in.
        // Setting it back must take effect in the next frame, so bounds can't be kept from the
        // last one.
        wide.transform.localScale = new Vector3(12, 1, 1);
        Assert.Equal(1, Draw().ObjectsDrawn);
        wide.transform.localScale = Vector3.One;
        Assert.Equal(0, Draw().ObjectsDrawn);
    }

    [Fact]
    public void CullingMaskSkipsLayersPerCamera()
    {
        var all = MakeCamera("all", new Vector3(0, 0, -10), Vector3.Zero);
        var some = MakeCamera("some", new Vector3(0, 0, -10), Vector3.Zero);
        // Every layer but 8. The other camera keeps its default mask and draws both boxes, this
        // one only the plain box: 2 + 1 = 3.
        some.cullingMask = ~(1 << 8);
        MakeBox("plain", Vector3.Zero);
        MakeBox("ui", Vector3.Zero).gameObject.layer = 8;
        Assert.Equal(3, Draw().ObjectsDrawn);
        _ = all;
    }

    [Fact]
    public void ScreenDrawablesDrawBySortOrderAfterTheCameras()
    {
        MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        // Created first but with the highest order, so drawing in order of creation would fail.
        var top = Label("top", 10);
        Label("under", -3);
        Label("first zero", 0);
        Label("second zero", 0);
        Label("hidden", 1).enabled = false;

        var target = new RecordingFrameTarget();
        new FrameDrawer().Draw(target);
        Assert.Equal(new[] { "frame #1B2030", "camera cam", "screen", "text under", "text first zero", "text second zero", "text top" },
            target.Journal);

        // The hidden label isn't counted, and with no meshes in the scene the four draw calls are
        // the four labels.
        top.sortOrder = -10;
        var stats = Draw();
        Assert.Equal(4, stats.ScreenDrawables);
        Assert.Equal(4, stats.DrawCalls);
    }

    [Theory]
    [InlineData("nothing", "under,first zero,second zero,top")]
    [InlineData("top lowered", "top,under,first zero,second zero")]
    [InlineData("second zero raised", "under,first zero,top,second zero")]
    [InlineData("under disabled", "first zero,second zero,top")]
    [InlineData("one added", "under,first zero,second zero,new,top")]
    // As many as before but not the same ones: the last frame's order no longer holds.
    [InlineData("under disabled, one added", "first zero,second zero,new,top")]
    public void ScreenDrawablesFollowChangesFromFrameToFrame(string change, string expected)
    {
        MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        var top = Label("top", 10);
        var under = Label("under", -3);
        Label("first zero", 0);
        var second = Label("second zero", 0);
        // The same drawer must draw both frames: what is tested is whether an order kept from the
        // first still gets used after the change.
        var drawer = new FrameDrawer();
        drawer.Draw(new RecordingFrameTarget());

        switch (change)
        {
            case "top lowered": top.sortOrder = -10; break;
            case "second zero raised": second.sortOrder = 20; break;
            case "under disabled": under.enabled = false; break;
            case "one added": Label("new", 5); break;
            case "under disabled, one added":
                under.enabled = false;
                Label("new", 5);
                break;
        }
        // A new target, so the journal holds the second frame only. The comparison starts after
        // its screen entry, leaving out the frame and camera lines.
        var target = new RecordingFrameTarget();
        drawer.Draw(target);
        Assert.Equal(expected.Split(',').Select(t => "text " + t), target.Journal.SkipWhile(e => e != "screen").Skip(1));
    }

    private static ScreenLabel Label(string text, int order)
    {
        // The component is live before its order is set, so the order must be taken when drawing
        // and not when it registers.
        var l = new GameObject(text).AddComponent<ScreenLabel>();
        l.text = text;
        l.sortOrder = order;
        return l;
    }

    [Fact]
    public void TransparentObjectsDrawAfterOpaqueOnesFarthestFirst()
    {
        // From z = -10 the glass boxes are 5, 15 and about 11 away in order of creation, so
        // farthest first gives far, mid, near. Each box has its own blue value to tell it apart in
        // the journal, and alpha 80 makes it transparent.
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        MakeBox("near glass", new Vector3(0, 0, -5), Color.FromHex("#00000180"));
        MakeBox("solid", new Vector3(0, 0, 0), Color.FromHex("#000002"));
        MakeBox("far glass", new Vector3(0, 0, 5), Color.FromHex("#00000380"));
        MakeBox("mid glass", new Vector3(1, 0, 1), Color.FromHex("#00000480"));

        var target = new RecordingFrameTarget();
        new FrameDrawer().Draw(target);
        Assert.Equal(new[] { "frame #1B2030", "camera cam", "Cube #000002", "Cube #00000380", "Cube #00000480", "Cube #00000180", "screen" },
            target.Journal);
    }

    [Fact]
    public void AThrowingDrawableIsReportedAndTheRestStillDraw()
    {
        using var log = Log.Capture();
        MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        new GameObject("bad").AddComponent<ThrowingDrawable>();
        Label("after", 1);
        var stats = Draw();
        // Only the label counts as a draw call; the drawable that threw adds to the unhandled
        // exceptions instead, and its error names the type.
        Assert.Equal(1, stats.DrawCalls);
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
        Assert.Contains(log.Errors, e => e.StartsWith("[ThrowingDrawable] Draw", StringComparison.Ordinal));
    }

    private sealed class ThrowingDrawable : ScreenDrawableBehaviour
    {
        public override void Draw(IScreenPainter painter) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void FramesAllocateNothingOnceWarm()
    {
        var cam = MakeCamera("cam", new Vector3(0, 12, -12), new Vector3(45, 0, 0));
        // Clears depth only, so the frames being measured include a second camera drawn over the
        // first.
        MakeCamera("overlay", Vector3.Zero, Vector3.Zero).clearFlags = CameraClearFlags.Depth;
        // A grid of 20 by 10 boxes, every seventh one transparent, so that both the opaque and the
        // sorted transparent paths are at work. The labels below are added in descending order to
        // give their sort something to do.
        for (var i = 0; i < 200; i++)
            MakeBox($"b{i}", new Vector3(i % 20 - 10, 0, i / 20 - 5), i % 7 == 0 ? new Color(1, 1, 1, 0.5f) : Color.white);
        new GameObject("sun").AddComponent<Light>();
        for (var i = 0; i < 5; i++) Label($"label {i}", 5 - i);
        // Lists and buffers may grow during these first frames; only what later frames allocate is
        // measured.
        Draw();
        Draw();

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                // Turning the camera before each frame changes what is in view, so the frames
                // can't get by on an unchanged result.
                cam.transform.Rotate(new Vector3(0, 1, 0));
                _renderer.DrawFrame();
            }
        }));
    }

    [Fact]
    public void MainCameraPrefersTheTagAndSkipsDisabledCameras()
    {
        Assert.Null(Camera.main);
        var plain = MakeCamera("plain", Vector3.Zero, Vector3.Zero);
        Assert.Same(plain, Camera.main);
        var tagged = MakeCamera("tagged", Vector3.Zero, Vector3.Zero);
        // The tag is set after the camera was registered, so Camera.main has to look at the
        // current tag. The tagged camera wins although it came later, and loses again once its
        // object is inactive.
        tagged.tag = Camera.MainCameraTag;
        Assert.Same(tagged, Camera.main);
        tagged.gameObject.SetActive(false);
        Assert.Same(plain, Camera.main);
    }

    [Fact]
    public void ResetAllForgetsEverythingRegistered()
    {
        MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        MakeBox("box", new Vector3(0, 0, 5));
        Label("x", 0);
        Assert.Equal(1, Draw().ObjectsDrawn);

        PlayerLoop.ResetAll();
        // The renderer is still open and draws an empty frame: cameras, meshes and labels are all
        // gone, so every count is zero.
        Assert.Equal(new RenderStats(0, 0, 0, 0, 0), Draw());
        Assert.Null(Camera.main);
    }

    [Fact]
    public void HeadlessScreenshotFailsWithAWarning()
    {
        using var log = Log.Capture();
        // With no picture to save, the call returns false and warns instead of throwing.
        Assert.False(_renderer.TakeScreenshot(Path.Combine(Path.GetTempPath(), "never.png")));
        Assert.Contains(log.Warnings, w => w.StartsWith("[NullRenderer]", StringComparison.Ordinal));
    }

    [Fact]
    public void OpenSetsTheScreenSize()
    {
        using var r = new NullRenderer();
        // A second renderer opened beside the shared one; the static Screen takes the size of the
        // last one opened.
        r.Open(300, 200, "small");
        Assert.Equal((300, 200), (Screen.width, Screen.height));
        Assert.Equal((300, 200), (r.Width, r.Height));
    }
}
