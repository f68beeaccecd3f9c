/*
 * Checks a scroll view under drags, flings, the wheel, a scrollbar and direct position changes.
 * Build makes a 400 by 400 view with content pinned to its top, so the content's anchored Y is 0
 * at the top and grows as the list scrolls down, up to content height less 400. DragBy, Step and
 * Play advance the frames in which input, inertia and spring back happen. Most expected values
 * follow from that one range: 1200 of content leaves 800 to scroll.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class ScrollRectTests : UiTestBase
{
    // A 400 x 400 view at (100, 100) over a column of content anchored at its top.
    private ScrollRect Build(ScrollRect.MovementType movement, float contentHeight, bool inertia)
    {
        var rt = Place("scroll", 100, 100, 400, 400);
        AddImage(rt);
        var viewport = Fill("viewport", rt);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)new GameObject("content", typeof(RectTransform)).transform;
        content.SetParent(viewport, false);
        // Anchors and pivot at the top keep the top edge fixed, so a change of height extends the
        // content downwards.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(0, contentHeight);
        content.anchoredPosition = Vector2.Zero;
        var scroll = rt.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        // One frame lets the view take in its settings before the test sends input.
        Step();
        return scroll;
    }

    private void DragBy(float dy, int steps = 4)
    {
        // The drag starts at the middle of the view, and a positive dy pulls the content up,
        // towards its end.
        var from = new Vector2(300, 300);
        Script.Drag(from, from + new Vector2(0, dy), steps);
        Play();
    }

    [Theory]
    [InlineData(300f, 300f)]
    [InlineData(-200f, 0f)]
    [InlineData(1000f, 800f)]
    public void ClampedDragStopsAtTheEdges(float dragUp, float expectedY)
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 1200, inertia: false);

        DragBy(dragUp);

        // 1200 of content in a 400 view can move 800, so a drag of 1000 stops at 800 and a
        // downward drag from the top stays at 0.
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.Y, 2);
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Fact]
    public void ElasticDragPastTheTopRubberBandsThenSpringsBack()
    {
        var scroll = Build(ScrollRect.MovementType.Elastic, 1200, inertia: false);

        DragBy(-200);

        // Pulled 200 past the edge of a 400 view, the content follows only part of the way.
        var rubber = ScrollMath.RubberDelta(200, 400);
        Assert.True(rubber is > 0 and < 200);
        var released = scroll.content!.anchoredPosition.Y;
        // Y is negative because the content was pulled below its resting place. It must have moved
        // by at least 1 but by no more than the rubber band allows, give or take 1.
        Assert.InRange(released, -rubber - 1, -1);

        Step(60);
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Fact]
    public void FlingCoastsOnUnscaledTimeAndComesToRest()
    {
        var scroll = Build(ScrollRect.MovementType.Elastic, 5000, inertia: true);
        // Scaled time stands still from here, so coasting can advance on unscaled time alone.
        Time.timeScale = 0f;

        DragBy(300, steps: 3);
        var released = scroll.content!.anchoredPosition.Y;
        Assert.True(scroll.velocity.Y > 1000, $"fling speed {scroll.velocity.Y}");

        Step(10);
        Assert.True(scroll.content.anchoredPosition.Y > released + 100, "still coasting while the game is paused");

        // The cap makes a fling that does not settle fail the next assertion instead of looping
        // forever.
        var frames = 0;
        while (scroll.velocity != Vector2.Zero && frames++ < 1200) Step();
        Assert.Equal(Vector2.Zero, scroll.velocity);
        var rest = scroll.content.anchoredPosition.Y;
        Step(10);
        Assert.Equal(rest, scroll.content.anchoredPosition.Y);
        // The upper bound is the end of the list: 5000 - 400 = 4600.
        Assert.InRange(rest, released, 4600f);
    }

    [Fact]
    public void TouchingAMovingListStopsIt()
    {
        var scroll = Build(ScrollRect.MovementType.Elastic, 5000, inertia: true);
        DragBy(300, steps: 3);
        Assert.NotEqual(Vector2.Zero, scroll.velocity);

        Script.PointerDown(new Vector2(300, 300));
        Step();
        // Read after the press has had a frame to act; five more frames must not move the content.
        var held = scroll.content!.anchoredPosition.Y;
        Step(5);

        Assert.Equal(held, scroll.content.anchoredPosition.Y, 2);
        scroll.StopMovement();
        Script.PointerUp(new Vector2(300, 300));
        Play();
    }

    [Fact]
    public void WheelScrollsBySensitivityAndClamps()
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 1200, inertia: false);
        scroll.scrollSensitivity = 50;

        Script.PointerMove(new Vector2(300, 300)).Then().Scroll(new Vector2(0, -2));
        Play();
        // Two notches at a sensitivity of 50 move the content by 100, and a negative wheel value
        // scrolls towards the end. Five notches back would be 250, so the position is clamped at
        // 0.
        Assert.Equal(100f, scroll.content!.anchoredPosition.Y, 2);

        Script.Scroll(new Vector2(0, 5));
        Play();
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 0f)]
    public void TheWheelOverAGapInAListScrollsItUnlessSomethingLiesOverTheList(bool covered, float expectedY)
    {
        // Lies behind the list, which has no image of its own, so the background is the graphic
        // under the pointer in the gap.
        AddImage(Place("background", 0, 0, 540, 960));
        var rt = Place("list", 100, 100, 400, 400);
        var content = (RectTransform)new GameObject("content", typeof(RectTransform)).transform;
        content.SetParent(rt, false);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(0, 1200);
        // A card at the top; the pointer goes to the gap below it.
        AddImage(Place("card", 100, 400, 400, 100, content));
        var scroll = rt.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.scrollSensitivity = 50;
        // Added after the list, so it lies on top and must keep the wheel from reaching it.
        if (covered) AddImage(Place("panel", 0, 0, 540, 960));
        Step();

        Script.PointerMove(new Vector2(300, 200)).Then().Scroll(new Vector2(0, -2));
        Play();

        Assert.Equal(expectedY, scroll.content!.anchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(0f, 800f)]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, 600f)]
    public void NormalizedPositionMapsTheHiddenLength(float normalized, float expectedY)
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 1200, inertia: false);
        var seen = new List<Vector2>();
        scroll.onValueChanged.AddListener(seen.Add);

        scroll.verticalNormalizedPosition = normalized;
        Step();

        // Normalized 1 is the top and 0 the end, so Y is (1 - normalized) × 800; 0.25 gives 600.
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.Y, 2);
        Assert.Equal(normalized, scroll.verticalNormalizedPosition, 3);
        // At 1 the content is already at the top, so no change event is required. Otherwise
        // exactly one must come, even with the extra frame.
        if (normalized != 1f) Assert.Equal(normalized, Assert.Single(seen).Y, 3);
    }

    [Fact]
    public void AutoHiddenScrollbarFollowsTheContent()
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 1200, inertia: false);
        var barRect = Place("bar", 500, 100, 30, 400);
        AddImage(barRect);
        var area = Fill("sliding area", barRect);
        var handle = Fill("handle", area);
        AddImage(handle);
        var bar = barRect.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = handle;
        bar.direction = Scrollbar.Direction.BottomToTop;
        scroll.verticalScrollbar = bar;
        scroll.verticalScrollbarVisibility = ScrollRect.ScrollbarVisibility.AutoHide;

        Step();
        Assert.True(bar.gameObject.activeSelf);
        // The handle takes the visible share of the content, and a value of 1 means the top.
        Assert.Equal(400f / 1200f, bar.size, 3);
        Assert.Equal(1f, bar.value, 3);

        bar.value = 0f;
        Step();
        Assert.Equal(800f, scroll.content!.anchoredPosition.Y, 2);

        // 300 of content fits in the 400 view, so nothing is left to scroll and the bar hides.
        scroll.content.sizeDelta = new Vector2(0, 300);
        Step(2);
        Assert.False(bar.gameObject.activeSelf);
    }

    [Fact]
    public void LaidOutContentScrollsToItsFullLengthAtOnce()
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 0, inertia: false);
        var content = scroll.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        // Keeps the items at their preferred height, so ten of them add up to 1000.
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var i = 0; i < 10; i++)
        {
            var item = (RectTransform)new GameObject($"item{i}", typeof(RectTransform)).transform;
            item.SetParent(content, false);
            item.gameObject.AddComponent<LayoutElement>().preferredHeight = 100;
        }

        // Before any frame ran the layout: setting the position lays out first.
        scroll.verticalNormalizedPosition = 0f;

        Assert.Equal(1000f, content.rect.height, 2);
        // 1000 of content less the 400 view leaves 600 to scroll. Using the initial height of 0
        // would have left the content at the top.
        Assert.Equal(600f, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void DraggingOverAButtonScrollsInsteadOfClicking()
    {
        var scroll = Build(ScrollRect.MovementType.Clamped, 1200, inertia: false);
        // Covers the point (300, 300) where DragBy presses, so the button and the scroll view both
        // have a claim on the gesture.
        var buttonRect = Place("button", 150, 250, 300, 100, scroll.content);
        AddImage(buttonRect);
        var clicks = 0;
        buttonRect.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);

        DragBy(200);
        Assert.Equal(200f, scroll.content!.anchoredPosition.Y, 2);
        Assert.Equal(0, clicks);

        // The button moved with the content, so its centre is read again before the tap, which
        // shows that it can still be clicked.
        Script.Tap(ScreenCenter(buttonRect));
        Play();
        Assert.Equal(1, clicks);
    }
}
