using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Rendering;

namespace Zorodes.Engine.Tests.Scenery;

[Collection("Engine")]
public sealed class WorldTextTests : RenderingTestBase
{
    private static WorldText Label(Vector3 at, string text = "+50", float size = 1f)
    {
        var t = new GameObject("fee").AddComponent<WorldText>();
        t.transform.position = at;
        t.text = text;
        t.size = size;
        return t;
    }

    // Orthographic size 8 over 960 pixels: 60 pixels per world unit.
    [Theory]
    [InlineData(0f, 0f, 1f, 270f, 480f, 60f)]
    [InlineData(2f, 4f, 0.5f, 390f, 240f, 30f)]
    [InlineData(-4.5f, -8f, 1f, 0f, 960f, 60f)]
    public void OrthographicLabelsLandWhereTheCameraProjectsThem(float x, float y, float size, float px, float py, float font)
    {
        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        cam.orthographicSize = 8f;
        var t = Label(new Vector3(x, y, 0), size: size);
        Assert.True(t.TryGetScreenPlacement(W, H, out var anchor, out var fontSize));
        Assert.Equal(px, anchor.X, 2);
        Assert.Equal(py, anchor.Y, 2);
        Assert.Equal(font, fontSize, 2);
    }

    [Fact]
    public void PerspectiveLabelsShrinkWithDistanceAndHideBehindTheCamera()
    {
        var cam = MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        cam.fieldOfView = 90f;
        var near = Label(new Vector3(0, 0, 5));
        var far = Label(new Vector3(0, 0, 10));
        var behind = Label(new Vector3(0, 0, -5));
        Assert.True(near.TryGetScreenPlacement(W, H, out _, out var nearSize));
        Assert.True(far.TryGetScreenPlacement(W, H, out _, out var farSize));
        // 90° of view: 960 pixels span 2·depth world units.
        Assert.Equal(96f, nearSize, 2);
        Assert.Equal(48f, farSize, 2);
        Assert.False(behind.TryGetScreenPlacement(W, H, out _, out _));
    }

    [Fact]
    public void DrawsCentredWithAnOutlineUnderTheUi()
    {
        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        cam.orthographicSize = 8f;
        var t = Label(Vector3.Zero, "+5");
        t.outline = true;
        t.color = Color.yellow;
        var ui = new GameObject("ui").AddComponent<ScreenLabel>();
        ui.text = "panel";

        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Equal(10, rec.Texts.Count);
        // The recorder measures 0.5 em per character: "+5" at 60 px is 60 wide and 60 high.
        var main = rec.Texts[8];
        Assert.Equal(new Vector2(240, 450), main.At);
        Assert.Equal(Color.yellow, main.Color);
        Assert.All(rec.Texts.Take(8), o => Assert.Equal(t.outlineColor, o.Color));
        Assert.Equal("panel", rec.Texts[9].Text);
    }

    [Fact]
    public void CulledLayersEmptyTextAndNoCameraDrawNothing()
    {
        var t = Label(Vector3.Zero);
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Texts);

        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        t.gameObject.layer = 5;
        cam.cullingMask = ~(1 << 5);
        new FrameDrawer().Draw(rec);
        t.gameObject.layer = 0;
        t.text = "";
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Texts);
    }
}
