/*
 * Checks the signed distance from points to shapes: negative inside, positive outside, with the
 * size being the distance to the nearest edge. Attribute arguments can't hold shape objects, so
 * each row names its shape by a key of Shapes, and the two texts must match exactly.
 */
using System.Numerics;
using Zorodes.Engine.Assets;

namespace Zorodes.Engine.Tests.Assets;

public sealed class ShapeDistanceTests
{
    private static readonly Dictionary<string, IShape> Shapes = new()
    {
        ["circle r10 at (0,0)"] = new CircleShape(0, 0, 10),
        ["box 0..20 r5"] = new RoundedRectShape(new Rect(0, 0, 20, 20), 5),
        ["stroke (0,0)-(10,0) w2"] = new CapsuleShape(0, 0, 10, 0, 2),
        // Lower half of a ring of radius 10: from 0 degrees (right) through 90 (down, y grows down) to 180.
        ["arc r10 0..180 w1"] = new ArcShape(0, 0, 10, 1, 0, 180),
        ["square 0..10"] = new PolygonShape(new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 10), new Vector2(0, 10)),
        ["ring of circle r10 w3"] = new OutlineShape(new CircleShape(0, 0, 10), 3),
        ["circle r10 minus r5"] = new SubtractShape(new CircleShape(0, 0, 10), new CircleShape(0, 0, 5)),
    };

    [Theory]
    [InlineData("circle r10 at (0,0)", 0, 0, -10)]
    [InlineData("circle r10 at (0,0)", 13, 4, 3.60147)]
    [InlineData("box 0..20 r5", 10, 10, -10)]
    [InlineData("box 0..20 r5", 10, -3, 3)]
    [InlineData("box 0..20 r5", 0, 0, 2.0711)]
    [InlineData("stroke (0,0)-(10,0) w2", 5, 3, 1)]
    [InlineData("stroke (0,0)-(10,0) w2", -3, 4, 3)]
    [InlineData("arc r10 0..180 w1", 0, 10, -1)]
    [InlineData("arc r10 0..180 w1", 0, -10, 13.14214)]
    [InlineData("arc r10 0..180 w1", 0, 0, 9)]
    [InlineData("square 0..10", 5, 5, -5)]
    [InlineData("square 0..10", 5, 12, 2)]
    [InlineData("square 0..10", 13, 14, 5)]
    [InlineData("ring of circle r10 w3", 8.5, 0, -1.5)]
    [InlineData("ring of circle r10 w3", 3, 0, 4)]
    [InlineData("circle r10 minus r5", 7, 0, -2)]
    [InlineData("circle r10 minus r5", 2, 0, 3)]
    public void DistanceIsSignedAndExact(string shape, float x, float y, float expected)
    {
        // Compared to 3 decimals. The box corner at (0,0) is rounded around (5,5), giving sqrt(50)
        // - 5 = 2.0711. The arc has no upper half, so (0,-10) measures to an end at (10,0) or
        // (-10,0): sqrt(200) - 1 = 13.142. The ring lies inward from the circle's edge, from 7 to
        // 10, so x = 3 is 4 away.
        Assert.Equal(expected, Shapes[shape].Distance(x, y), 3);
    }
}
