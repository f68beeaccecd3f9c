/*
 * Checks the arithmetic that links anchors, pivot, size, offsets and position of a rect, and how
 * it maps to the screen. Most tests hang a Child under the 1000 by 800 Parent, set some values and
 * compare the derived ones within a small tolerance. The last two use a canvas shown at half
 * scale, so that conversions between screen pixels and local units have a factor to get wrong.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class RectTransformGeometryTests : UITestBase
{
    // Parent 1000 × 800 with a centred pivot: its rect runs from (-500, -400) to (500, 400).
    private static RectTransform Parent()
    {
        var p = (RectTransform)new GameObject("Parent", typeof(RectTransform)).transform;
        p.sizeDelta = new Vector2(1000, 800);
        return p;
    }

    private static RectTransform Child(RectTransform parent)
    {
        var c = (RectTransform)new GameObject("Child", typeof(RectTransform)).transform;
        c.SetParent(parent, false);
        return c;
    }

    /// <summary>
    /// The size is the anchor span times the parent's size plus sizeDelta, and the rect starts at
    /// minus pivot times size. The local position is the point between the anchors that the pivot
    /// picks, plus anchoredPosition. For the middle half: 0.5 × 1000 = 500 wide, 0.5 × 800 = 400
    /// high, and the lower anchor at (-250, -200) plus (5, 5) gives (-245, -195).
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect, Vector2> Cases => new()
    {
        // name, anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition, expected rect, expected local position
        { "point centre", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(100, 50), new(10, 20), new Rect(-50, -25, 100, 50), new(10, 20) },
        { "full stretch inset", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-20, -40), Vector2.Zero, new Rect(-490, -380, 980, 760), Vector2.Zero },
        { "bottom-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(200, 100), new(30, 40), new Rect(0, 0, 200, 100), new(-470, -360) },
        { "top-right corner", Vector2.One, Vector2.One, Vector2.One, new(100, 100), new(-10, -10), new Rect(-100, -100, 100, 100), new(490, 390) },
        { "top bar stretched across", new(0, 1), new(1, 1), new(0.5f, 1), new(0, 120), Vector2.Zero, new Rect(-500, -120, 1000, 120), new(0, 400) },
        { "middle half, pivot corner", new(0.25f, 0.25f), new(0.75f, 0.75f), Vector2.Zero, Vector2.Zero, new(5, 5), new Rect(0, 0, 500, 400), new(-245, -195) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rect_and_position_follow_anchors_pivot_and_size(string name, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 size, Vector2 pos, Rect rect, Vector2 local)
    {
        var c = Child(Parent());
        c.anchorMin = aMin;
        c.anchorMax = aMax;
        c.pivot = pivot;
        c.sizeDelta = size;
        c.anchoredPosition = pos;
        Near(rect, c.rect);
        Near(local, new Vector2(c.localPosition.X, c.localPosition.Y));
        // Reads the position back, since working out the rect must not disturb the value that was
        // set.
        Near(pos, c.anchoredPosition);
        _ = name;
    }

    [Fact]
    public void Offsets_move_edges_and_convert_to_size_and_position()
    {
        var c = Child(Parent());
        c.anchorMin = Vector2.Zero;
        c.anchorMax = Vector2.One;
        // An off-centre pivot with different values in x and y, so that a mixed-up axis or an
        // assumed middle shows up in the numbers.
        c.pivot = new Vector2(0.2f, 0.7f);
        c.offsetMin = new Vector2(10, 20);
        c.offsetMax = new Vector2(-30, -40);
        // sizeDelta is offsetMax - offsetMin, here -30 - 10 and -40 - 20.
        Near(new Vector2(-40, -60), c.sizeDelta);
        // The anchored position is offsetMin plus pivot times sizeDelta: 10 + 0.2 × -40 = 2 and 20
        // + 0.7 × -60 = -22.
        Near(new Vector2(2, -22), c.anchoredPosition);
        // Edges in the parent: 10 in from the left, 20 up from the bottom, 30 and 40 in from the right and top.
        var r = c.rect;
        var at = new Vector2(c.localPosition.X, c.localPosition.Y);
        // c.rect is relative to the pivot, so adding the local position brings it into the
        // parent's space.
        Near(new Rect(-490, -380, 960, 740), new Rect(at.X + r.x, at.Y + r.y, r.width, r.height));
        Near(new Vector2(10, 20), c.offsetMin);
        Near(new Vector2(-30, -40), c.offsetMax);
    }

    [Fact]
    public void Inset_from_edges_and_size_with_current_anchors()
    {
        var c = Child(Parent());
        c.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Left, 30, 200);
        c.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 50, 100);
        // The corners run clockwise from the bottom left, so index 0 gives the left edge and index
        // 1 the top edge.
        var corners = new Vector3[4];
        c.GetLocalCorners(corners);
        // Left edge 30 in from the parent's (-500), top edge 50 down from its (400).
        Assert.Equal(-470f, c.localPosition.X + corners[0].X, 3);
        Assert.Equal(350f, c.localPosition.Y + corners[1].Y, 3);
        Assert.Equal(200f, c.rect.width, 3);

        c.anchorMin = Vector2.Zero;
        c.anchorMax = Vector2.One;
        // With the anchors now spanning the parent's 1000, a width of 300 needs a sizeDelta of 300
        // - 1000 = -700.
        c.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300);
        Assert.Equal(-700f, c.sizeDelta.X, 3);
        Assert.Equal(300f, c.rect.width, 3);
    }

    [Fact]
    public void Stretched_children_follow_a_parent_resize_and_keep_their_offsets()
    {
        var p = Parent();
        var c = Child(p);
        var grand = Child(c);
        Stretch(c).offsetMin = new Vector2(10, 10);
        c.offsetMax = new Vector2(-10, -10);
        Stretch(grand);
        // The resize comes last on purpose: both rects must follow from it alone, the grandchild
        // through two levels. 400 - 20 by 300 - 20 gives 380 by 280.
        p.sizeDelta = new Vector2(400, 300);
        Near(new Rect(-190, -140, 380, 280), c.rect);
        Near(new Rect(-190, -140, 380, 280), grand.rect);
        Near(new Vector2(10, 10), c.offsetMin);
    }

    [Fact]
    public void Reparenting_without_keeping_world_position_keeps_the_anchored_position()
    {
        var a = Parent();
        var b = Parent();
        b.sizeDelta = new Vector2(200, 200);
        var c = Child(a);
        c.anchorMin = c.anchorMax = Vector2.One;
        c.anchoredPosition = new Vector2(-20, -30);
        // The anchored position stays while the local one is worked out anew from b's top-right
        // corner at (100, 100): 100 - 20 = 80 and 100 - 30 = 70.
        c.SetParent(b, false);
        Near(new Vector2(-20, -30), c.anchoredPosition);
        Near(new Vector2(80, 70), new Vector2(c.localPosition.X, c.localPosition.Y));
    }

    [Fact]
    public void World_corners_and_screen_points_under_a_half_scale_canvas()
    {
        var canvas = MakeCanvas();
        var img = MakeImage(canvas, "Box", new Vector2(100, 0), new Vector2(200, 100));
        var rt = img.rectTransform;
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // 540 × 960 shows the 1080 × 1920 canvas at 0.5, centred on (270, 480).
        Near(new Vector2(270, 455), new Vector2(corners[0].X, corners[0].Y));
        Near(new Vector2(270, 505), new Vector2(corners[1].X, corners[1].Y));
        Near(new Vector2(370, 505), new Vector2(corners[2].X, corners[2].Y));

        // The box is centred on (320, 480), so the point is 10 and 5 pixels away, which is 20 and
        // 10 units at half scale.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(330, 485), null, out var local));
        Near(new Vector2(20, 10), local);
        // One pixel inside the lower left corner; the next check lies one pixel beyond the right
        // edge at 370.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(271, 456)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(371, 480)));
        Near(new Vector2(320, 480), RectTransformUtility.WorldToScreenPoint(null, rt.position));
    }

    [Fact]
    public void Turned_rect_contains_points_by_its_own_axes()
    {
        var canvas = MakeCanvas();
        var img = MakeImage(canvas, "Bar", Vector2.Zero, new Vector2(400, 40));
        img.transform.localEulerAngles = new Vector3(0, 0, 90);
        // Turned a quarter, the bar stands upright at the canvas centre (half scale: 20 × 200 pixels).
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(img.rectTransform, new Vector2(272, 570)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(img.rectTransform, new Vector2(360, 482)));
        // The graphic's own hit test must agree with the utility on the same two points.
        Assert.True(img.Raycast(new Vector2(272, 570)));
        Assert.False(img.Raycast(new Vector2(360, 482)));
    }
}
