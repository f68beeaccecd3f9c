/*
 * Checks what a canvas sends to a screen painter: draw order, pixel positions, alpha, clipping,
 * nested canvases and the hole overlay. A test builds a small tree of graphics, passes the canvas
 * to Draw and compares the recorded journal, fills or triangle count with the expected ones.
 * Canvas sizes are in reference pixels and recorded sizes in window pixels, at half scale here.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class CanvasDrawTests : UITestBase
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Uses a new recorder for each call, so a second draw in the same test is not mixed with the
    /// first. The clip check makes each of these draws also prove that its clips were closed.
    /// </summary>
    private static RecordingScreenPainter Draw(Canvas canvas)
    {
        var p = new RecordingScreenPainter();
        canvas.Draw(p);
        Assert.Equal(0, p.OpenClips);
        return p;
    }

    [Fact]
    public void Parents_draw_before_children_and_siblings_in_order()
    {
        var canvas = MakeCanvas();
        var a = MakeImage(canvas, "A", Vector2.Zero, new Vector2(400, 400));
        a.color = Red;
        var child = Make<Text>(a, "Label", Vector2.Zero, new Vector2(300, 60));
        child.text = "hi";
        var b = MakeImage(canvas, "B", Vector2.Zero, new Vector2(100, 100));
        b.color = Blue;
        b.cornerRadius = 20;
        // The corner radius is scaled like a length: 20 reference pixels are recorded as r10.
        Assert.Equal(["rect #FF0000", "text hi", "rounded #0000FF r10"], Draw(canvas).Journal);

        b.transform.SetAsFirstSibling();
        Assert.Equal(["rounded #0000FF r10", "rect #FF0000", "text hi"], Draw(canvas).Journal);
    }

    [Fact]
    public void Image_lands_on_its_screen_rect_in_painter_pixels()
    {
        var canvas = MakeCanvas();
        var img = MakeImage(canvas, "Box", Vector2.Zero, new Vector2(200, 100));
        // Anchor and pivot both sit at the top-left corner, so the position is the offset between
        // the two corners, with y pointing up on the canvas.
        img.rectTransform.anchorMin = img.rectTransform.anchorMax = new Vector2(0, 1);
        img.rectTransform.pivot = new Vector2(0, 1);
        img.rectTransform.anchoredPosition = new Vector2(32, -32);
        var fill = Assert.Single(Draw(canvas).Fills);
        // 32 reference pixels from the top-left corner are 16 window pixels at half scale, y measured down.
        Near(new Rect(16, 16, 100, 50), fill.Rect);
    }

    [Fact]
    public void Group_alpha_multiplies_down_and_zero_skips_the_subtree()
    {
        var canvas = MakeCanvas();
        var panel = MakeImage(canvas, "Panel", Vector2.Zero, new Vector2(400, 400));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        var inner = MakeImage(panel, "Inner", Vector2.Zero, new Vector2(100, 100));
        inner.color = new Color(1, 1, 1, 0.5f);
        var innerGroup = inner.gameObject.AddComponent<CanvasGroup>();
        innerGroup.alpha = 0.5f;
        var fills = Draw(canvas).Fills;
        Assert.Equal(0.5f, fills[0].Color.a, 4);
        // The inner alpha is its colour times its own group times the panel's group: 0.5 × 0.5 ×
        // 0.5 = 0.125. Ignoring parent groups drops the last factor and gives 0.25.
        Assert.Equal(0.125f, fills[1].Color.a, 4);

        innerGroup.ignoreParentGroups = true;
        Assert.Equal(0.25f, Draw(canvas).Fills[1].Color.a, 4);
        // The inner group still ignores its parents here, yet it vanishes too: zero alpha ends the
        // walk at the panel before its children are reached.
        group.alpha = 0f;
        Assert.Empty(Draw(canvas).Journal);
    }

    [Fact]
    public void Masks_clip_their_children_and_cull_what_is_outside()
    {
        var canvas = MakeCanvas();
        var view = MakeImage(canvas, "View", Vector2.Zero, new Vector2(200, 200));
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        MakeImage(view, "In", Vector2.Zero, new Vector2(50, 50));
        // 800 above the centre of a view that reaches 100 each way, so this image has to be culled
        // and leaves no entry in the journal.
        MakeImage(view, "Out", new Vector2(0, 800), new Vector2(50, 50));
        var p = Draw(canvas);
        Assert.Equal(["clip", "rect #FFFFFF", "unclip"], p.Journal);
    }

    [Fact]
    public void Nested_canvas_with_override_sorting_draws_on_its_own()
    {
        var root = MakeCanvas("Root");
        var panel = MakeImage(root, "Panel", Vector2.Zero, new Vector2(400, 400));
        panel.color = Red;
        var popup = Make<Canvas>(panel, "Popup", Vector2.Zero, new Vector2(100, 100));
        popup.gameObject.AddComponent<Image>().color = Blue;
        Assert.Equal(["rect #FF0000", "rect #0000FF"], Draw(root).Journal);

        // With its own sorting the popup leaves the root's pass, so it appears when drawn itself
        // and is not painted twice.
        popup.overrideSorting = true;
        popup.sortingOrder = 30;
        Assert.Equal(["rect #FF0000"], Draw(root).Journal);
        Assert.Equal(["rect #0000FF"], Draw(popup).Journal);
        Assert.True(popup.isDrawnSeparately);
    }

    [Fact]
    public void Hole_overlay_dims_around_the_hole()
    {
        var canvas = MakeCanvas();
        var target = MakeImage(canvas, "Target", Vector2.Zero, new Vector2(200, 100));
        var overlay = Make<HoleOverlay>(canvas, "Dim", Vector2.Zero, Vector2.Zero);
        Stretch(overlay.rectTransform);
        overlay.target = target.rectTransform;
        overlay.shape = HoleShape.Rectangle;
        var p = Draw(canvas);
        // The first fill is the target image, so the overlay's bands start at the second.
        var bands = p.Fills.Skip(1).ToList();
        Assert.Equal(4, bands.Count);
        // The bands cover the window less the 100 × 50 hole.
        Assert.Equal(540f * 960f - 100f * 50f, bands.Sum(b => b.Rect.width * b.Rect.height), 1);

        overlay.shape = HoleShape.Ellipse;
        // An elliptical hole is built from triangles instead of bands, 48 of them in this draw.
        Assert.Equal(4 * 12, Draw(canvas).Triangles);
    }
}
