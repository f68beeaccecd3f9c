/*
 * Checks which graphics a screen point hits and in what order, topmost first. Tests build canvases
 * and images with the base class helpers, then ask HitsAt, which runs Events.RaycastAll into the
 * shared _hits list and returns the names in hit order. The numbers assume a 540 by 960 screen
 * showing the canvas at half scale, so (270, 480) is the centre and 100 canvas units cover 50
 * pixels. Several tests repeat a raycast after a change, to make sure that no outdated result
 * comes back.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class RaycastTests : UITestBase
{
    /// <summary>
    /// Reused by each HitsAt call and left filled afterwards, so a test can look at further details
    /// of its latest raycast.
    /// </summary>
    private readonly List<RaycastResult> _hits = new();

    /// <summary>
    /// Takes a point in screen pixels. The exact comparisons in the tests rely on RaycastAll
    /// replacing the list's old content, not adding to it.
    /// </summary>
    private string[] HitsAt(Vector2 p)
    {
        Events.RaycastAll(p, _hits);
        return _hits.Select(h => h.gameObject!.name).ToArray();
    }

    [Fact]
    public void Higher_sorting_order_then_later_siblings_and_children_come_first()
    {
        var back = MakeCanvas("Back", 0);
        var front = MakeCanvas("Front", 5);
        // Stretched over the canvas, so its zero size does not keep it from being hit at the
        // centre.
        var bg = Stretch(MakeImage(back, "Bg", Vector2.Zero, Vector2.Zero).rectTransform);
        var a = MakeImage(bg.GetComponent<Image>()!, "A", Vector2.Zero, new Vector2(400, 400));
        MakeImage(a, "AChild", Vector2.Zero, new Vector2(100, 100));
        MakeImage(bg.GetComponent<Image>()!, "B", Vector2.Zero, new Vector2(300, 300));
        MakeImage(front, "Badge", Vector2.Zero, new Vector2(50, 50));

        // Within a canvas the hits run against drawing order. Bg, A, AChild and B are drawn in
        // that order, so B covers A's child although it is not nested as deep. Badge comes first
        // through its canvas's order of 5.
        Assert.Equal(["Badge", "B", "AChild", "A", "Bg"], HitsAt(new Vector2(270, 480)));
        // The index counts through the whole result across both canvases and does not restart for
        // each one.
        Assert.Equal(Enumerable.Range(0, 5), _hits.Select(h => h.index));

        // Changing the order on a live canvas must take effect at the next raycast, without a
        // frame in between.
        front.sortingOrder = -1;
        Assert.Equal(["B", "AChild", "A", "Bg", "Badge"], HitsAt(new Vector2(270, 480)));
    }

    [Fact]
    public void Equal_sorting_orders_put_the_canvas_enabled_last_on_top()
    {
        var first = MakeCanvas("First");
        var second = MakeCanvas("Second");
        MakeImage(first, "One", Vector2.Zero, new Vector2(100, 100));
        MakeImage(second, "Two", Vector2.Zero, new Vector2(100, 100));
        // Both canvases use the default order, so the later one wins the tie.
        Assert.Equal(["Two", "One"], HitsAt(new Vector2(270, 480)));
    }

    [Fact]
    public void Filters_skip_graphics_but_keep_what_is_below()
    {
        var canvas = MakeCanvas();
        var bottom = MakeImage(canvas, "Bottom", Vector2.Zero, new Vector2(400, 400));
        var panel = MakeImage(canvas, "Panel", Vector2.Zero, new Vector2(300, 300));
        var inner = MakeImage(panel, "Inner", Vector2.Zero, new Vector2(100, 100));
        var center = new Vector2(270, 480);
        Assert.Equal(["Inner", "Panel", "Bottom"], HitsAt(center));

        var group = panel.gameObject.AddComponent<CanvasGroup>();
        // The group covers its own object and what lies below it, so Panel and Inner both let the
        // point through to Bottom.
        group.blocksRaycasts = false;
        Assert.Equal(["Bottom"], HitsAt(center));

        // A child group that ignores its parents blocks again on its own terms.
        var innerGroup = inner.gameObject.AddComponent<CanvasGroup>();
        innerGroup.ignoreParentGroups = true;
        Assert.Equal(["Inner", "Bottom"], HitsAt(center));

        // Panel blocks again and Inner is taken out by its own flag, which shows that
        // raycastTarget affects one graphic and not its parent.
        group.blocksRaycasts = true;
        inner.raycastTarget = false;
        Assert.Equal(["Panel", "Bottom"], HitsAt(center));

        // Turning off the object removes Panel, while the line after next turns off just the Image
        // component of Bottom; either is enough to drop a graphic from the hits.
        panel.gameObject.SetActive(false);
        Assert.Equal(["Bottom"], HitsAt(center));
        bottom.enabled = false;
        Assert.Empty(HitsAt(center));
    }

    [Fact]
    public void A_clipping_parent_stops_hits_outside_it()
    {
        var canvas = MakeCanvas();
        var view = MakeImage(canvas, "View", Vector2.Zero, new Vector2(200, 200));
        view.gameObject.AddComponent<RectMask2D>();
        var item = MakeImage(view, "Item", new Vector2(0, 150), new Vector2(100, 200));
        // The item pokes out above the view (half scale: view top at 530, item reaches 555).
        Assert.Equal(["Item", "View"], HitsAt(new Vector2(270, 520)));
        // At 545 the point is within the item, which spans 505 to 605, but beyond the view's edge
        // at 530. The mask must reject it there, and the view itself does not reach that far
        // either.
        Assert.Empty(HitsAt(new Vector2(270, 545)));
        _ = item;
    }

    [Fact]
    public void Hole_overlay_blocks_except_over_its_hole()
    {
        var canvas = MakeCanvas();
        var button = MakeImage(canvas, "Button", new Vector2(0, -200), new Vector2(200, 100));
        MakeImage(canvas, "Other", new Vector2(0, 300), new Vector2(200, 100));
        var overlayCanvas = MakeCanvas("Tutorial", 10);
        // The overlay's canvas has order 10, so Dim lies above Button and Other and would take
        // every click on them if it had no hole.
        var overlay = Make<HoleOverlay>(overlayCanvas, "Dim", Vector2.Zero, Vector2.Zero);
        Stretch(overlay.rectTransform);
        overlay.target = button.rectTransform;
        overlay.shape = HoleShape.Ellipse;

        // The button's centre is the hole's centre. Dim must be missing from the result altogether
        // there, not merely come later.
        Assert.Equal(["Button"], HitsAt(CenterOf(button)));
        Assert.Equal(["Dim", "Other"], HitsAt(new Vector2(270, 630)));
        // Inside the hole's box but outside the ellipse: still dimmed and blocked.
        var box = RectTransformUtility.GetScreenRect(button.rectTransform);
        // The button covers 100 by 50 pixels, so this point is 48 and 23 pixels from its centre.
        // (48 / 50)² + (23 / 25)² is about 1.77, and more than 1 lies outside the ellipse.
        Assert.Equal("Dim", HitsAt(new Vector2(box.xMin + 2, box.yMin + 2))[0]);

        // With this off the hole no longer lets clicks through, so Dim comes first even at its
        // centre.
        overlay.passClicksThroughHole = false;
        Assert.Equal("Dim", HitsAt(CenterOf(button))[0]);
    }

    [Fact]
    public void Pointer_over_game_object_follows_the_hover()
    {
        var canvas = MakeCanvas();
        var img = MakeImage(canvas, "Img", Vector2.Zero, new Vector2(100, 100));
        Pointer.PointerMove(CenterOf(img));
        // The hover is worked out during the frame, so the query must come after it and not
        // straight after the pointer move.
        Frame();
        Assert.True(Events.IsPointerOverGameObject());
        Pointer.PointerMove(new Vector2(10, 10));
        Frame();
        Assert.False(Events.IsPointerOverGameObject());
    }

    /// <summary>The hits of the last raycast are handed out again only while nothing they depend on changed.</summary>
    [Theory]
    [InlineData("pointer moved", "Bottom")]
    [InlineData("new target on top", "New,Top,Bottom")]
    [InlineData("rect moved away", "Bottom")]
    [InlineData("rect shrunk", "Bottom")]
    [InlineData("parent moved away", "")]
    [InlineData("raycast target off", "Bottom")]
    [InlineData("padding past the rect", "Bottom")]
    [InlineData("deactivated", "Bottom")]
    [InlineData("disabled", "Bottom")]
    [InlineData("group lets hits through", "Bottom")]
    [InlineData("drawn first", "Bottom,Top")]
    [InlineData("other canvas sorted above", "Over,Top,Bottom")]
    public void A_change_under_a_still_pointer_is_seen_by_the_next_raycast(string change, string expected)
    {
        var canvas = MakeCanvas();
        var over = MakeCanvas("OverCanvas", -1);
        MakeImage(over, "Over", Vector2.Zero, new Vector2(50, 50));
        // Holder is no target itself and so never shows up in the hits; it is there to carry
        // Bottom and Top, so that one case can move both at once.
        var holder = MakeImage(canvas, "Holder", Vector2.Zero, new Vector2(400, 400));
        holder.raycastTarget = false;
        MakeImage(holder, "Bottom", Vector2.Zero, new Vector2(400, 400));
        var top = MakeImage(holder, "Top", Vector2.Zero, new Vector2(100, 100));
        var point = new Vector2(270, 480);
        Assert.Equal(["Top", "Bottom", "Over"], HitsAt(point));
        // The same raycast again with nothing changed: this is where a kept result may be handed
        // out, and it has to equal the fresh one.
        Assert.Equal(["Top", "Bottom", "Over"], HitsAt(point));
        // Over leaves the hits before the cases run, so just the default case, which switches it
        // on again, expects to see it.
        over.gameObject.SetActive(false);
        Assert.Equal(["Top", "Bottom"], HitsAt(point));

        switch (change)
        {
            // 80 pixels to the right is x = 350: past Top, which ends at 295, but still on Bottom,
            // which ends at 370.
            case "pointer moved": point += new Vector2(80, 0); break;
            case "new target on top": MakeImage(holder, "New", Vector2.Zero, new Vector2(20, 20)); break;
            // 150 units are 75 pixels, so Top now starts at x = 320 and no longer covers the point
            // at 270.
            case "rect moved away": top.rectTransform.anchoredPosition = new Vector2(150, 0); break;
            case "rect shrunk": top.rectTransform.sizeDelta = new Vector2(100, 0); break;
            case "parent moved away": holder.transform.localPosition += new Vector3(1000, 0, 0); break;
            case "raycast target off": top.raycastTarget = false; break;
            // 60 from either side is 120, more than the 100 units of the rect, so no area is left
            // to hit.
            case "padding past the rect": top.raycastPadding = new Vector4(60, 60, 60, 60); break;
            case "deactivated": top.gameObject.SetActive(false); break;
            case "disabled": top.enabled = false; break;
            case "group lets hits through": top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "drawn first": top.transform.SetAsFirstSibling(); break;
            default:
                // Two changes with a raycast between them: Over must first come back below the
                // others at -1 and then rise above them at 3.
                over.gameObject.SetActive(true);
                Assert.Equal(["Top", "Bottom", "Over"], HitsAt(point));
                over.sortingOrder = 3;
                break;
        }

        // Dropping empty entries turns an expected "" into an empty array; a plain split would
        // give one empty name.
        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), HitsAt(point));
    }

    [Fact]
    public void A_graphic_moved_while_switched_off_is_hit_where_it_stands_once_on_again()
    {
        var canvas = MakeCanvas();
        var holder = MakeImage(canvas, "Holder", Vector2.Zero, new Vector2(400, 400));
        holder.raycastTarget = false;
        MakeImage(holder, "Bottom", Vector2.Zero, new Vector2(400, 400));
        var top = MakeImage(holder, "Top", Vector2.Zero, new Vector2(100, 100));
        var point = new Vector2(270, 480);
        // The canvas draws its units at half size on this screen: 150 units right are 75 pixels.
        var right = point + new Vector2(75, 0);

        top.gameObject.SetActive(false);
        Assert.Equal(["Bottom"], HitsAt(point));
        top.rectTransform.anchoredPosition = new Vector2(150, 0);
        // The raycasts made while Top is off matter: they give the engine a chance to keep results
        // or positions from before Top is switched on again.
        Assert.Equal(["Bottom"], HitsAt(point));
        top.gameObject.SetActive(true);
        // Top now spans x 320 to 370 and Bottom 170 to 370, so the point at 345 lies on both.
        Assert.Equal(["Top", "Bottom"], HitsAt(right));

        // Below a switched-off parent.
        holder.gameObject.SetActive(false);
        Assert.Empty(HitsAt(right));
        // Top's own active flag stays on here; it is off only through its parent, and the move
        // must still count once the parent returns.
        top.rectTransform.anchoredPosition = Vector2.Zero;
        Assert.Empty(HitsAt(right));
        holder.gameObject.SetActive(true);
        Assert.Equal(["Top", "Bottom"], HitsAt(point));
    }
}
