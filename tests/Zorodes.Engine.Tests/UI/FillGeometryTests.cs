/*
 * Checks the triangles FillGeometry.Build makes for partial fills of the unit square by their
 * total area and bounding box, not vertex by vertex. Measure builds the triangles and computes
 * both, and the tests compare them with expected numbers. Both are needed: a horizontal fill of
 * 0.3 has the same area from either side, but its box spans x 0 to 0.3 or 0.7 to 1.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.UI;

public sealed class FillGeometryTests
{
    private static (float Area, Vector2 Min, Vector2 Max) Measure(FillMethod method, float amount, int origin, bool clockwise)
    {
        Span<Vector2> t = stackalloc Vector2[FillGeometry.MaxVertices];
        var n = FillGeometry.Build(method, amount, origin, clockwise, t);
        var area = 0f;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // Each three vertices form one triangle, and overlapping triangles would count twice and
        // push the area too high.
        for (var i = 0; i < n; i += 3)
        {
            var a = t[i];
            var b = t[i + 1];
            var c = t[i + 2];
            // Half the cross product of two edges; Abs makes the winding order irrelevant.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * 0.5f;
            min = Vector2.Min(min, Vector2.Min(a, Vector2.Min(b, c)));
            max = Vector2.Max(max, Vector2.Max(a, Vector2.Max(b, c)));
        }
        // Without triangles, min and max still hold their extreme start values, so zeros are
        // returned instead.
        return (area, n == 0 ? Vector2.Zero : min, n == 0 ? Vector2.Zero : max);
    }

    /// <summary>
    /// Radial360 from origin 2 starts at the top centre: a clockwise quarter fills the upper right,
    /// a counter-clockwise one the upper left. Half a Radial90 is cut along a diagonal, so its box
    /// is the whole square although its area is 0.5.
    /// </summary>
    [Theory]
    // method, amount, origin, clockwise, area, visible box (min x, min y, max x, max y)
    [InlineData(FillMethod.Horizontal, 0.3f, 0, true, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 0.3f, 1, true, 0.3f, 0.7f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0.25f, 1, true, 0.25f, 0f, 0.75f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 0.25f, 2, true, 0.25f, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 0.25f, 2, false, 0.25f, 0f, 0.5f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial360, 0.5f, 0, true, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial360, 1f, 0, true, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial180, 0.5f, 0, true, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial90, 0.5f, 0, true, 0.5f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial90, 1f, 2, true, 1f, 0f, 0f, 1f, 1f)]
    public void Fill_covers_the_expected_part_of_the_square(FillMethod method, float amount, int origin, bool clockwise,
        float area, float minX, float minY, float maxX, float maxY)
    {
        var m = Measure(method, amount, origin, clockwise);
        Assert.Equal(area, m.Area, 4);
        Assert.True(Vector4.Distance(new Vector4(minX, minY, maxX, maxY), new Vector4(m.Min.X, m.Min.Y, m.Max.X, m.Max.Y)) < 1e-4f,
            $"visible box {m.Min} - {m.Max}");
    }

    [Fact]
    public void Empty_fill_draws_nothing()
    {
        Assert.Equal(0f, Measure(FillMethod.Radial360, 0f, 0, true).Area);
    }
}
