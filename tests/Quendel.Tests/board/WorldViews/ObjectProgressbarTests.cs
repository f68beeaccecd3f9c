/*
 * Checks the segmented progress bar against a real object pool, which the constructor fills with
 * one segment template before a bare bar is wired up. The theory covers the static fill rule
 * alone. The facts push values and colours into the bar, then read back its segment list and the
 * pool's active objects, so a segment leaked on redraw shows up as a wrong count.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using WorldViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.WorldViews;

public sealed class ObjectProgressbarTests : FrameTestBase
{
    private readonly Pool _pool;
    private readonly ObjectProgressbar _bar;

    public ObjectProgressbarTests()
    {
        var segment = new GameObject("segment").AddComponent<MPoolObject>();
        segment.poolObjectSubtype = "bar_segment";
        segment.gameObject.AddComponent<SpriteRenderer>();
        // The template stays inactive, so only the copies taken from the pool count as drawn
        // segments.
        segment.gameObject.SetActive(false);
        _pool = TestServices.Bind(new Pool([segment]));
        _pool.Init();
        _bar = new GameObject("bar").AddComponent<ObjectProgressbar>();
        _bar.segmentPrefab = segment;
        _bar.rootT = _bar.transform;
        _bar.fillColor = Color.green;
        _bar.bgColor = Color.gray;
    }

    /// <summary>
    /// The product of value and segment count is rounded down and held between 0 and the count, but
    /// a value above zero fills at least one segment: 0.35 of 10 gives 3, while 0.2 of 3 is 0.6 and
    /// still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10, 0)]
    [InlineData(0.01f, 10, 1)]
    [InlineData(0.35f, 10, 3)]
    [InlineData(0.99f, 10, 9)]
    [InlineData(1f, 10, 10)]
    [InlineData(1.7f, 10, 10)]
    [InlineData(-0.5f, 10, 0)]
    [InlineData(0.2f, 3, 1)]
    [InlineData(0.67f, 3, 2)]
    public void FillCountOfAValue(float value, int segments, int filled) =>
        Assert.Equal(filled, ObjectProgressbar.FillFor(value, segments));

    [Fact]
    public void SetValueDrawsCentredSegmentsInFillAndBackgroundColours()
    {
        _bar.segmentCount = 4;
        _bar.segmentOffset = 0.5f;

        _bar.SetValue(0.5f);

        Assert.Equal(4, _bar.segments.Count);
        Assert.Equal(new[] { Color.green, Color.green, Color.gray, Color.gray },
            _bar.segments.Select(s => s.GetComponent<SpriteRenderer>()!.color));
        // Four segments spaced 0.5 apart span 1.5 between the outer centres, so they run from
        // -0.75 to 0.75 around the bar's origin.
        Assert.Equal(new[] { -0.75f, -0.25f, 0.25f, 0.75f }, _bar.segments.Select(s => s.transform.position.X));
        Assert.All(_bar.segments, s => Assert.Same(_bar.transform, s.transform.parent));
    }

    [Fact]
    public void RedrawReturnsTheOldSegmentsToThePool()
    {
        _bar.SetValue(0.3f);
        var first = _bar.segments.ToList();

        _bar.SetValue(0.8f);

        Assert.Equal(10, _pool.ActiveObjects.Count);
        Assert.Equal(8, _bar.segments.Count(s => s.GetComponent<SpriteRenderer>()!.color == Color.green));
        // Compared as sets because the pool may hand the same ten objects back in another order.
        Assert.Equal(first.ToHashSet(), _bar.segments.ToHashSet());
    }

    [Fact]
    public void NewBarShowsNothingUntilTheValueChangesOrTheBackgroundIsSet()
    {
        // Zero matches the fill count of a new bar, so nothing is drawn; setting the background
        // colour below draws even though the count is unchanged.
        _bar.SetValue(0f);
        Assert.Empty(_bar.segments);

        _bar.SetBackgroundColor(Color.red);

        Assert.Equal(10, _bar.segments.Count);
        Assert.All(_bar.segments, s => Assert.Equal(Color.red, s.GetComponent<SpriteRenderer>()!.color));
        _bar.SetValue(0.5f);
        Assert.Equal(5, _bar.FillCount);
        // 0.55 of 10 still rounds down to 5 filled segments, and the pool must not end up with
        // more than ten active.
        _bar.SetValue(0.55f);
        Assert.Equal(10, _pool.ActiveObjects.Count);
    }
}
