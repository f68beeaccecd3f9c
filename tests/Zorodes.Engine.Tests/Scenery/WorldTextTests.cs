/*
 * Checks how text placed in the world reaches the screen, in two ways. Some tests ask a label
 * directly for its screen anchor and font size; the others run a whole frame through FrameDrawer
 * into a recorder and inspect the texts and sprites in draw order. Expected pixels follow from a
 * view 960 pixels high whose centre is at (270, 480). The camera must exist and have its
 * projection values set before a placement is asked for or a frame is drawn, since both are worked
 * out from it.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Rendering;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class WorldTextTests : RenderingTestBase
{
    /// <summary>
    /// Builds a label on a new object of its own. The object needs no handing to the drawer: tests
    /// that ignore the returned label still expect FrameDrawer to find it in the scene.
    /// </summary>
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
        // World y points up and screen y points down, so the second case gives x = 270 + 2·60 =
        // 390 and y = 480 - 4·60 = 240, with a font of 0.5·60 = 30. The third case lands exactly
        // on the left and bottom edges and must still be placed.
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
        // At 90° the half-height of the view equals the depth, because tan 45° is 1, which keeps
        // the expected sizes simple.
        cam.fieldOfView = 90f;
        var near = Label(new Vector3(0, 0, 5));
        var far = Label(new Vector3(0, 0, 10));
        var behind = Label(new Vector3(0, 0, -5));
        Assert.True(near.TryGetScreenPlacement(W, H, out _, out var nearSize));
        Assert.True(far.TryGetScreenPlacement(W, H, out _, out var farSize));
        // 90° of view: 960 pixels span 2·depth world units.
        Assert.Equal(96f, nearSize, 2);
        // Depth 5 gives 960 / 10 = 96 pixels per unit and depth 10 gives 960 / 20 = 48, so
        // doubling the distance halves the font.
        Assert.Equal(48f, farSize, 2);
        // A point behind the camera could still be divided through to a mirrored position, so the
        // method has to report failure instead of an anchor.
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
        // Eight outline copies come first, then the label itself at index 8, then the UI text at
        // index 9. Later entries cover earlier ones, so this order keeps the outline behind its
        // glyphs and the panel on top.
        Assert.Equal(10, rec.Texts.Count);
        // Laid out as UI text is (headless: 0.55 em a character): "+5" at 60 px is 66 wide on a 72-px line, its glyphs 6 px down.
        var main = rec.Texts[8];
        // The text box is centred on (270, 480): x is 270 - 66/2 = 237, and y is 480 - 72/2 + 6 =
        // 450.
        Assert.Equal(new Vector2(237, 450), main.At);
        Assert.Equal(Color.yellow, main.Color);
        Assert.All(rec.Texts.Take(8), o => Assert.Equal(t.outlineColor, o.Color));
        Assert.Equal("panel", rec.Texts[9].Text);
    }

    [Fact]
    public void RichTextDrawsItsSpritesAndStylesNeverItsTags()
    {
        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        cam.orthographicSize = 8f;
        var coin = Sprite.Create(new Texture2D(64, 64) { name = "coin" });
        Zorodes.Engine.UI.SpriteAssetRegistry.Register("RUB", coin);
        // The markup mixes a quoted sprite name with a stray space before the closing bracket, a
        // colour span and a line break, so each must be parsed and none may show up as text.
        var t = Label(Vector3.Zero, "+ <sprite name=\"RUB\" > <color=#FF0000>25</color>\nlap");

        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);

        // The tags split the string into separately drawn runs. Trimming ignores the spaces left
        // beside the sprite, which matter only for layout.
        Assert.Equal(["+", "25", "lap"], rec.Texts.Select(x => x.Text.Trim()));
        Assert.Equal(new Color(1f, 0f, 0f), rec.Texts[1].Color);
        var (sprite, dest, _) = Assert.Single(rec.Sprites);
        Assert.Same(coin, sprite);
        // The sprite sits between the plus and the amount, one line high, and the second line starts under the first.
        Assert.InRange(dest.x, rec.Texts[0].At.X, rec.Texts[1].At.X);
        // With size 1 at 60 pixels per unit the font is 60 pixels, and the sprite takes that
        // height rather than the 64 pixels of its texture.
        Assert.Equal(60f, dest.height, 2);
        Assert.True(rec.Texts[2].At.Y > rec.Texts[0].At.Y + 60f);
    }

    [Fact]
    public void AWrapWidthBreaksLinesAtSpacesWithinItsWorldWidth()
    {
        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        cam.orthographicSize = 8f;
        // Size 0.5 gives a 30-pixel font, so at 0.55 em a character the 26 characters need 429
        // pixels and cannot fit on one 180-pixel line.
        var t = Label(Vector3.Zero, "Luck looked the other way.", size: 0.5f);
        t.wrapWidth = 3f;

        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);

        // 3 world units are 180 px; no line may spill past them, centred on the anchor.
        Assert.True(rec.Texts.Count > 1);
        foreach (var (text, at, size, _) in rec.Texts)
        {
            // The space at a break is trimmed before measuring, because it is invisible and would
            // otherwise make a line that fits seem too wide.
            var width = TextMeasurer.MeasureLine(text.TrimEnd(), size);
            Assert.True(at.X >= 270f - 90f - 0.01f && at.X + width <= 270f + 90f + 0.01f, $"'{text}' spans {at.X}..{at.X + width}");
        }
        // Joining the lines with single spaces must restore the sentence, which shows that breaks
        // fall between words and that no word is lost or repeated.
        Assert.Equal("Luck looked the other way.", string.Join(" ", rec.Texts.Select(x => x.Text.Trim())));
    }

    [Theory]
    [InlineData(CameraClearFlags.SolidColor, 2f, false)]
    [InlineData(CameraClearFlags.SolidColor, 0f, true)]
    [InlineData(CameraClearFlags.Depth, 2f, true)]
    public void ACameraDrawnLaterThatWipesTheScreenHidesTheLabel(CameraClearFlags flags, float depth, bool drawn)
    {
        var board = MakeCamera("board", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        // Cameras draw in rising depth, and the board stands at 1. A map at depth 2 with a solid
        // colour paints over the label; at depth 0 it has cleared before the label is drawn;
        // clearing only depth leaves the label's pixels in place.
        board.depth = 1f;
        Label(Vector3.Zero);
        var map = MakeCamera("map", new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        map.clearFlags = flags;
        map.depth = depth;
        // The board is the main camera either way.
        board.gameObject.tag = Camera.MainCameraTag;

        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);

        Assert.Equal(drawn, rec.Texts.Count > 0);
    }

    [Fact]
    public void CulledLayersEmptyTextAndNoCameraDrawNothing()
    {
        var t = Label(Vector3.Zero);
        var rec = new SceneryRecorder();
        // This frame runs before any camera exists, so there is nothing to project the label with.
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Texts);

        var cam = MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        t.gameObject.layer = 5;
        // Clears just bit 5 of the mask, so the camera still sees the other layers and the label's
        // layer alone keeps it from being drawn.
        cam.cullingMask = ~(1 << 5);
        new FrameDrawer().Draw(rec);
        // Back on a visible layer, the label can now be missing only because its text is empty.
        t.gameObject.layer = 0;
        t.text = "";
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Texts);
    }
}
