/*
 * Tests the UI helpers for rectangles, lists, canvas groups and pointer hits. Rect builds the
 * transforms, and the expected numbers follow from anchors, size deltas, pivots and scales.
 * Several helpers also fill static buffers in UIUtils, and those are checked next to the return
 * values. StaticsTestBase resets the engine around each case, which matters for the screen size
 * and the event system.
 */
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.SharedUtilities;

public sealed class UIExtTests : StaticsTestBase
{
    /// <summary>
    /// The false argument keeps the local values when the parent is set, instead of adjusting them
    /// to hold the world position.
    /// </summary>
    private static RectTransform Rect(string name, Transform? parent = null)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        if (parent is not null) rt.SetParent(parent, false);
        return rt;
    }

    [Fact]
    public void WidthAndHeightAreTheAnchorSpanOfTheScreenPlusTheSizeDelta()
    {
        Screen.SetSize(540, 960);
        var rt = Rect("panel");
        rt.Anchor(0f, 0f, 0.5f, 1f);
        rt.sizeDelta = new Vector2(-20f, 10f);

        // Width is 540 × 0.5 − 20 = 250 and height is 960 × 1 + 10 = 970.
        Assert.Equal((250f, 970f), (rt.GetWidth(), rt.GetHeight()));
    }

    [Fact]
    public void AnchorAndOffsetSetMinimumAndMaximum()
    {
        var parent = Rect("parent");
        var rt = Rect("child", parent);
        rt.Anchor(0.1f, 0.2f, 0.9f, 0.8f);
        rt.Offset(4f, 5f, -6f, -7f);

        Assert.Equal((new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f)), (rt.anchorMin, rt.anchorMax));
        Assert.Equal((new Vector2(4f, 5f), new Vector2(-6f, -7f)), (rt.offsetMin, rt.offsetMax));
    }

    [Fact]
    public void WorldCornersGiveTheRectangleAndFillTheSharedBuffer()
    {
        var rt = Rect("panel");
        rt.sizeDelta = new Vector2(100f, 40f);
        rt.position = new Vector3(10f, 20f, 0f);

        var rect = rt.GetWorldCornersAsRect();

        // The pivot is in the centre, so x = 10 − 100 / 2 = −40 and y = 20 − 40 / 2 = 0.
        Assert.Equal((-40f, 0f, 100f, 40f), (rect.x, rect.y, rect.width, rect.height));
        // Corner 2 is the top right one: −40 + 100 = 60 and 0 + 40 = 40.
        Assert.Equal(new Vector3(60f, 40f, 0f), UIUtils.worldCorners[2]);
    }

    [Fact]
    public void MatchTakesTheOthersWorldSizeInTheCanvasUnitsAndCentresTheAnchors()
    {
        var canvasGo = new GameObject("canvas", typeof(RectTransform), typeof(Canvas));
        var canvasRect = (RectTransform)canvasGo.transform;
        var target = Rect("target");
        target.sizeDelta = new Vector2(100f, 50f);
        var follower = Rect("follower", canvasRect);
        follower.Anchor(0f, 0f, 1f, 1f);
        canvasRect.localScale = new Vector3(0.5f, 0.25f, 1f);

        follower.MatchRectTransform(target);

        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)), (follower.anchorMin, follower.anchorMax));
        // The canvas scale is divided out on each axis: 100 / 0.5 = 200 and 50 / 0.25 = 200.
        Assert.Equal(new Vector2(200f, 200f), follower.sizeDelta);
    }

    [Fact]
    public void DestroyAllAndClearEmptiesTheListAndTheObjectsGoAtTheEndOfTheFrame()
    {
        var items = new List<RectTransform> { Rect("a"), Rect("b") };
        // Kept aside because the list is empty after the call, while the object lives until the
        // frame ends.
        var first = items[0];

        items.DestroyAllAndClear();
        Assert.Empty(items);
        Assert.False(first.gameObject.IsDestroyed);

        PlayerLoop.RunFrame(0.1, 0.1);
        Assert.True(first.gameObject.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void EnableGroupShowsAndCatchesTouchesOrHidesAndLetsThemThrough(bool enable, float alpha)
    {
        var group = new GameObject("group", typeof(RectTransform)).AddComponent<CanvasGroup>();
        // Both values start away from the expected result, so a call that changed nothing would
        // fail.
        group.alpha = 0.5f;
        group.blocksRaycasts = !enable;

        group.EnableGroup(enable);

        Assert.Equal((alpha, enable), (group.alpha, group.blocksRaycasts));
    }

    [Fact]
    public void PointerTestsHitAnyRaycastGraphicUnderThePointAndFillTheSharedList()
    {
        // With no event system yet, the answer is false and no exception is thrown.
        Assert.False(UIUtils.IsPointerOverUIObject(new Vector2(10f, 10f)));

        EventSystem.EnsureExists();
        var canvas = Rect("canvas");
        canvas.gameObject.AddComponent<Canvas>();
        var panel = Rect("panel", canvas);
        // The panel fills the lower half of the canvas, so a point near the top of the screen
        // misses it.
        panel.Anchor(0f, 0f, 1f, 0.5f);
        panel.sizeDelta = Vector2.Zero;
        panel.gameObject.AddComponent<Image>();

        Assert.True(UIUtils.IsPointerOverUIObject(new Vector2(100f, 100f)));
        Assert.Equal("panel", Assert.Single(UIUtils.raycastResults).gameObject!.name);
        Assert.False(UIUtils.IsPointerOverUIObject(new Vector2(100f, Screen.height - 10f)));
        // The miss must also clear the hit that the previous call left in the shared list.
        Assert.Empty(UIUtils.raycastResults);
    }
}
