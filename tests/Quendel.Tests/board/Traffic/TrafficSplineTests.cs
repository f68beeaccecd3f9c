/*
 * Checks that a spline wraps its parameter into the range from 0 up to but not including 1, and
 * measures positions by length.
 */
using System.Numerics;
using Traffic.Implementations;

namespace Quendel.Tests.Traffic;

public sealed class TrafficSplineTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(-0.25f, 0.75f)]
    [InlineData(-1e-9f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_parameter_wraps_into_zero_to_one(float t, float wrapped)
    {
        // Adding 1 to -1e-9 rounds to exactly 1 in a float, which must still come out as 0.
        var w = TrafficSpline.Wrap(t);
        Assert.InRange(w, 0f, 0.9999999f);
        Assert.Equal(wrapped, w, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 4f, 0f)]
    [InlineData(0.5f, 4f, 4f)]
    [InlineData(0.875f, 0f, 2f)]
    public void A_closed_square_is_walked_by_length_and_comes_back_to_its_start(float t, float x, float z)
    {
        // At 0.875 the distance is 14 of 16: three sides take 12, and 2 more along the closing
        // side give (0, 2).
        var square = new TrafficSpline([Vector3.Zero, new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 0f, 4f)], closed: true);
        Assert.Equal(16f, square.Length);
        var at = square.EvaluatePosition(t);
        Assert.Equal((x, z), (MathF.Round(at.X, 4), MathF.Round(at.Z, 4)));
        Assert.Equal(square.EvaluatePosition(t), square.EvaluatePosition(t - 1f));
    }
}
