/*
 * Drives a horizontal ScrollSnap with scripted drags and direct SnapToPage calls, then checks the
 * page it settles on, the content offset and the order of its events. Build makes the pager and
 * subscribes to both events, Play feeds the scripted input, and Settle steps until the glide is
 * over. The listeners append to _events, so a test sees what was raised since Build subscribed
 * them. Scrolling forward moves the content left: page 1 rests at X = -400.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class ScrollSnapTests : UiTestBase
{
    private readonly List<string> _events = new();

    // Pages of 400 in a 400 x 300 view at (100, 100); content anchored at the view's left edge.
    private ScrollSnap Build(float contentWidth)
    {
        var rt = Place("pager", 100, 100, 400, 300);
        AddImage(rt);
        var viewport = Fill("viewport", rt);
        var content = (RectTransform)new GameObject("content", typeof(RectTransform)).transform;
        content.SetParent(viewport, false);
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(contentWidth, 0);
        content.anchoredPosition = Vector2.Zero;
        var scroll = rt.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.vertical = false;
        var snap = rt.gameObject.AddComponent<ScrollSnap>();
        snap.onPageChanged.AddListener(p => _events.Add($"page {p}"));
        snap.onSnapped.AddListener(p => _events.Add($"snapped {p}"));
        Step();
        return snap;
    }

    private static float ContentX(ScrollSnap snap) => snap.scrollRect!.content!.anchoredPosition.X;

    /// <summary>
    /// The cap of 300 frames turns a glide that never ends into a failed assertion instead of a
    /// hung test.
    /// </summary>
    private void Settle(ScrollSnap snap)
    {
        for (var i = 0; i < 300 && snap.isGliding; i++) Step();
        Assert.False(snap.isGliding);
    }

    /// <summary>
    /// A started page counts as a whole one: 1000 / 400 = 2.5 gives 3. Content narrower than the
    /// view still has one page.
    /// </summary>
    [Theory]
    [InlineData(1200f, 3)]
    [InlineData(400f, 1)]
    [InlineData(300f, 1)]
    [InlineData(1000f, 3)]
    public void PageCountCoversTheContent(float width, int pages)
    {
        Assert.Equal(pages, Build(width).pageCount);
    }

    /// <summary>
    /// The page threshold lies between 28 and 36 pixels: -28 falls back to page 0, -36 goes on to
    /// page 1. Longer drags go by distance: -700 is 1.75 pages, so page 2 is nearest. Dragging 120
    /// to the right pulls past the start and returns to page 0.
    /// </summary>
    [Theory]
    [InlineData(-28f, 0)]
    [InlineData(-36f, 1)]
    [InlineData(-250f, 1)]
    [InlineData(-700f, 2)]
    [InlineData(120f, 0)]
    public void DragEndsOnTheNearestPageOrTheNeighbourPastTheThreshold(float dragX, int expectedPage)
    {
        var snap = Build(1200);
        var from = new Vector2(300, 250);

        Script.Drag(from, from + new Vector2(dragX, 0), steps: 2);
        Play();
        Settle(snap);

        Assert.Equal(expectedPage, snap.currentPage);
        Assert.Equal(-400f * expectedPage, ContentX(snap), 1);
        Assert.Equal($"snapped {expectedPage}", _events[^1]);
        // The page event is expected only when the page differs from the starting page 0, while
        // the snapped event comes even after falling back.
        Assert.Equal(expectedPage == 0 ? 0 : 1, _events.Count(e => e.StartsWith("page")));
    }

    [Fact]
    public void AGlideCoversTheSameWayInTheSameTimeAt60AsAt17FramesASecond()
    {
        // Two frames at 17 a second, or seven of about 60 a second: the same 2/17 s.
        float After(int frames)
        {
            var snap = Build(1200);
            snap.SnapToPage(2);
            // Calls Frame with its own time step instead of Step, so both runs cover 2/17 s: seven
            // frames of about 0.0168 s or two of 0.0588 s.
            for (var i = 0; i < frames; i++) Frame(2d / 17d / frames);
            var x = ContentX(snap);
            // Switches this pager off, since the next call builds another in the same place.
            snap.gameObject.SetActive(false);
            return x;
        }

        var fast = After(7);
        var slow = After(2);

        // Rules out a glide that has not started or has already arrived, where equal positions
        // would prove nothing about speed.
        Assert.InRange(fast, -790f, -10f);
        Assert.True(MathF.Abs(slow - fast) < 0.03f * 800f, $"{fast} at 60 fps, {slow} at 17 fps");
    }

    [Fact]
    public void SnapWithoutGlideLandsAtOnceAndThePartialLastPageStopsAtTheEnd()
    {
        var snap = Build(1000);

        snap.SnapToPage(1, animate: false);
        Assert.Equal(-400f, ContentX(snap), 1);

        // Page 9 is clamped to 2, and currentPage changes while the glide is still running. The
        // content then stops at 1000 - 400 = 600, not at 2 * 400 = 800, so the view shows no empty
        // space.
        snap.SnapToPage(9);
        Assert.Equal(2, snap.currentPage);
        Assert.True(snap.isGliding);
        Settle(snap);
        Assert.Equal(-600f, ContentX(snap), 1);
        Assert.Equal(["page 1", "snapped 1", "page 2", "snapped 2"], _events);
    }

    [Fact]
    public void DragStopsAGlideWhereItIs()
    {
        var snap = Build(1200);
        snap.SnapToPage(2);
        Step(2);
        Assert.True(snap.isGliding);

        Script.PointerDown(new Vector2(300, 250)).Then().PointerMove(new Vector2(330, 250));
        Play();

        Assert.False(snap.isGliding);
        var held = ContentX(snap);
        // The pointer stays down and still for three frames, so any movement here would come from
        // a glide that survived the drag.
        Step(3);
        Assert.Equal(held, ContentX(snap), 2);
        Script.PointerUp(new Vector2(330, 250));
        Play();
    }
}
