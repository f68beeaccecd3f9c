/*
 * Checks how RadialChart turns a slice count into stacked images and markers. Create builds a
 * chart with two stretched containers, one for the slices and one for the markers, and fills in
 * its fields by hand; each test then calls Draw and inspects the result. The slices are
 * overlapping fills of growing size rather than separate wedges, so a share is visible only as the
 * difference between neighbours. A repeated Draw has to replace what the previous one made.
 */
using System.Numerics;
using Charts.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Charts;

public sealed class RadialChartTests : StaticsTestBase
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private static RadialChart Create(params Color[] colors)
    {
        var root = (RectTransform)new GameObject("chart", typeof(RectTransform)).transform;
        root.sizeDelta = new Vector2(200f, 200f);
        var chart = root.gameObject.AddComponent<RadialChart>();
        chart._rootT = UIFactory.Stretch("slices", root);
        chart._segmentRootT = UIFactory.Stretch("markers", root);
        chart._segmentColors = colors.ToList();
        // A fraction of the chart's half width: 0.5 of 100 puts the markers 50 units from the
        // centre.
        chart._segmentRootOffset = 0.5f;
        return chart;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void SlicesShowEqualSharesThatSumToTheWholeCircle(int count)
    {
        var chart = Create(Red, Blue);

        chart.Draw(count);

        Assert.Equal(count, chart._segments.Count);
        Assert.Equal(count, chart._rootT!.childCount);
        // Each slice peeks out of the one in front of it by exactly one share.
        var visible = new float[count];
        // With three slices the fills are 1/3, 2/3 and 1. Subtracting the slice in front leaves
        // 1/3 visible for each, and slice 0 has nothing before it, so its whole fill counts.
        for (var i = 0; i < count; i++)
            visible[i] = chart._segments[i].fillAmount - (i == 0 ? 0f : chart._segments[i - 1].fillAmount);
        Assert.All(visible, share => Assert.Equal(1f / count, share, 5));
        Assert.Equal(1f, visible.Sum(), 5);
        // The rearmost slice is a full circle, so no gap can remain through rounding.
        Assert.Equal(1f, chart._segments[^1].fillAmount, 6);
        // Later slices sit behind earlier ones.
        Assert.Same(chart._segments[^1].transform, chart._rootT.GetChild(0));
    }

    [Fact]
    public void ColoursCycleFromTheFirst()
    {
        var chart = Create(Red, Blue);

        chart.Draw(5);

        // Five slices over two colours use colour indices 0, 1, 0, 1, 0.
        Assert.Equal([Red, Blue, Red, Blue, Red], chart._segments.Select(s => s.color));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void NoSlicesLeaveAnEmptyChartAndOnlyANegativeCountIsLogged(int count, bool logged)
    {
        var chart = Create(Red);
        // Four slices are drawn first so that the next call has something to clear; on a fresh
        // chart the empty checks would pass without any clearing.
        chart.Draw(4);

        chart.Draw(count);

        Assert.Empty(chart._segments);
        Assert.Empty(chart.GetSegmentRoots());
        Assert.Equal(0, chart._rootT!.childCount);
        Assert.Equal(0, chart._segmentRootT!.childCount);
        Assert.Equal(logged, Logs.Warnings.Any(w => w.StartsWith("[RadialChart]")));
    }

    [Fact]
    public void RedrawingReplacesThePreviousSlicesAndMarkers()
    {
        var chart = Create(Red);
        chart.Draw(5);

        chart.Draw(3);

        // No frame runs between the two draws, so the five old children must have left their
        // parent by the time Draw returns.
        Assert.Equal(3, chart._rootT!.childCount);
        Assert.Equal(3, chart._segmentRootT!.childCount);
        Assert.Equal(["segment 0", "segment 1", "segment 2"],
            Enumerable.Range(0, 3).Select(i => chart._rootT.GetChild(i).gameObject.name));
    }

    [Fact]
    public void MarkersSitMidSliceAtTheOffsetDistanceFromTheCentre()
    {
        var chart = Create(Red);

        chart.Draw(4);

        var markers = chart.GetSegmentRoots();
        Assert.Equal(4, markers.Count);
        // Half the 200 wide chart times the 0.5 offset.
        Assert.All(markers, m => Assert.Equal(50f, new Vector2(m.position.X, m.position.Y).Length(), 3));
        var first = markers[0].position;
        // Four slices span 90 degrees each, so the middle of the first lies at 45 degrees. Turning
        // (0, -50) by that angle about Z gives roughly (35.36, -35.36).
        var expected = Vector3.Transform(new Vector3(0f, -50f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f));
        Assert.Equal(expected.X, first.X, 3);
        Assert.Equal(expected.Y, first.Y, 3);
    }
}
