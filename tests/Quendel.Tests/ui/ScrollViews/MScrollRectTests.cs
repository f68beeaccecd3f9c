/*
 * Checks how MScrollRect turns a child's place into a scroll position, picks the child nearest the
 * centre and snaps to it. Create builds a horizontal strip with a 300-wide view and 100-wide
 * children at given offsets from the content's centre. The position and selection tests call the
 * strip directly, while the drag test runs player-loop frames, because there the strip starts its
 * snap by itself.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using ScrollViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ScrollViews;

public sealed class MScrollRectTests : StaticsTestBase
{
    private static MScrollRect Create(float contentWidth, params float[] childXs)
    {
        var view = (RectTransform)new GameObject("strip", typeof(RectTransform)).transform;
        view.sizeDelta = new Vector2(300f, 100f);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        var content = UIFactory.Child("content", view);
        content.sizeDelta = new Vector2(contentWidth, 100f);
        scroll.content = content;
        foreach (var x in childXs)
        {
            var child = UIFactory.Child("item", content);
            child.sizeDelta = new Vector2(100f, 100f);
            child.anchoredPosition = new Vector2(x, 0f);
        }

        var strip = view.gameObject.AddComponent<MScrollRect>();
        strip.scrollRect = scroll;
        strip.viewT = view;
        strip.contentT = content;
        return strip;
    }

    [Theory]
    [InlineData(300f)]
    [InlineData(200f)]
    public void AStripNotLongerThanItsViewAlwaysRestsAtZero(float contentWidth)
    {
        // The overhang is zero or negative here, so there is no distance to take a share of.
        var strip = Create(contentWidth, -100f, 0f, 100f);

        for (var i = 0; i < 3; i++) Assert.Equal(0f, strip.NormalizedPositionOf((RectTransform)strip.contentT!.GetChild(i)));
    }

    [Theory]
    [InlineData(-300f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(300f, 1f)]
    [InlineData(-400f, 0f)] // before the first centred rest: clamped
    public void ALongStripCentresEachChildAtItsShareOfTheOverhang(float childX, float expected)
    {
        // The overhang is 900 - 300 = 600, and the expected share is (x + 300) / 600: 0 gives 0.5,
        // and -400 gives -0.17, clamped to 0.
        var strip = Create(900f, childX);

        Assert.Equal(expected, strip.NormalizedPositionOf((RectTransform)strip.contentT!.GetChild(0)), 4);
    }

    [Theory]
    [InlineData(50f, -50f, 0)]
    [InlineData(-50f, 50f, 0)]
    [InlineData(10f, -60f, 0)]
    [InlineData(60f, -10f, 1)]
    public void TheChildNearestTheCentreIsSelectedAndTiesGoToTheEarlierSibling(float x0, float x1, int expected)
    {
        // The content rests centred, so the nearest child is the one with the smallest absolute x;
        // 50 and -50 tie and index 0 wins.
        var strip = Create(900f, x0, x1);

        Assert.Equal(expected, strip.GetSelectedIndex());
    }

    [Fact]
    public void AnEmptyStripSelectsZeroAndSnapsNowhere()
    {
        var strip = Create(900f);
        var snapped = 0;
        strip.OnSnapped += _ => snapped++;

        strip.SnapToClosest();

        Assert.Equal((0, 0), (strip.GetSelectedIndex(), snapped));
    }

    [Fact]
    public void ADragCancelsThePendingSnapAndNoNewOneStartsUntilItEnds()
    {
        var strip = Create(900f, 0f, 300f);
        var snapped = new List<int>();
        strip.OnSnapped += snapped.Add;
        var now = 0d;
        // A single frame is enough to have a snap pending, which the drag then has to cancel.
        PlayerLoop.RunFrame(0.016, now += 0.016);
        Assert.NotNull(strip.snapRoutine);

        strip.OnBeginDrag(new PointerEventData(null));
        for (var i = 0; i < 5; i++) PlayerLoop.RunFrame(0.016, now += 0.016);
        Assert.Null(strip.snapRoutine);
        Assert.Empty(snapped);

        strip.OnEndDrag(new PointerEventData(null));
        for (var i = 0; i < 3; i++) PlayerLoop.RunFrame(0.016, now += 0.016);
        // OnSnapped may report the same child more than once, hence Distinct; Single still fails
        // if no snap came. Child 0 sits at the centre and child 1 is 300 away.
        Assert.Equal(0, Assert.Single(snapped.Distinct()));
    }
}
