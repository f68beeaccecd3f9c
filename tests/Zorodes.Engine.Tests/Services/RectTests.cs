/*
 * Pins down the edge rules of Rect against one box that spans x 10 to 110 and y 20 to 70.
 */
using System.Numerics;

namespace Zorodes.Engine.Tests.Services;

public sealed class RectTests
{
    private static readonly Rect Box = new(10, 20, 100, 50);

    [Theory]
    [InlineData(10f, 20f, true)]
    [InlineData(109.99f, 69.99f, true)]
    [InlineData(110f, 30f, false)]
    [InlineData(50f, 70f, false)]
    [InlineData(9.99f, 30f, false)]
    [InlineData(50f, 19.99f, false)]
    public void ContainsIncludesMinEdgesAndExcludesMaxEdges(float px, float py, bool inside)
    {
        Assert.Equal(inside, Box.Contains(new Vector2(px, py)));
    }

    /// <summary>
    /// Touching is not overlapping: the third row shares only the edge x = 110 and the fourth only
    /// the corner (10, 20), while the last shares a 1 by 1 area.
    /// </summary>
    [Theory]
    [InlineData(50f, 40f, 10f, 10f, true)]
    [InlineData(0f, 0f, 500f, 500f, true)]
    [InlineData(110f, 20f, 10f, 10f, false)]
    [InlineData(0f, 0f, 10f, 20f, false)]
    [InlineData(109f, 69f, 10f, 10f, true)]
    public void OverlapsNeedsSharedArea(float x, float y, float w, float h, bool overlaps)
    {
        var other = new Rect(x, y, w, h);
        // Asked both ways round, since the answer must not depend on which rectangle is the
        // receiver.
        Assert.Equal(overlaps, Box.Overlaps(other));
        Assert.Equal(overlaps, other.Overlaps(Box));
    }

    [Fact]
    public void MovingAnEdgeKeepsTheOppositeOne()
    {
        var r = Box;
        r.xMin = 0;
        r.yMax = 100;

        Assert.Equal(Rect.MinMaxRect(0, 20, 110, 100), r);
        // The centre follows the moved edges: (0 + 110) / 2 = 55 and (20 + 100) / 2 = 60.
        Assert.Equal(new Vector2(55, 60), r.center);
    }
}
