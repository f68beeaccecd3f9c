/*
 * Samples Noise.PerlinNoise to check its range, repeatability, value on whole-number coordinates
 * and smoothness.
 */
namespace Zorodes.Engine.Tests.Tweening;

public sealed class NoiseTests
{
    [Fact]
    public void StaysInRangeUsesMostOfItAndRepeats()
    {
        float min = 1f, max = 0f;
        for (var i = 0; i < 200; i++)
        for (var j = 0; j < 200; j++)
        {
            // Fractional steps land at varied places inside the cells, and starting at -17 covers
            // negative coordinates too.
            var x = i * 0.173f - 17f;
            var y = j * 0.219f + 3f;
            var n = Noise.PerlinNoise(x, y);
            Assert.InRange(n, 0f, 1f);
            Assert.Equal(n, Noise.PerlinNoise(x, y));
            min = MathF.Min(min, n);
            max = MathF.Max(max, n);
        }
        // Staying within 0..1 isn't enough: a nearly constant result would pass the range check
        // but fail here.
        Assert.True(min < 0.2f && max > 0.8f, $"range {min}..{max}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, -7f)]
    [InlineData(-120f, 44f)]
    public void IsOneHalfOnTheLattice(float x, float y)
    {
        // At a lattice point the offset to its corner is zero, so the gradient adds nothing and
        // the middle value remains.
        Assert.Equal(0.5f, Noise.PerlinNoise(x, y), 6);
    }

    [Fact]
    public void IsSmooth()
    {
        // Gradient noise has bounded slope, so tiny steps give tiny changes (also across cell borders).
        for (var x = -2f; x < 2f; x += 0.01f)
            Assert.True(MathF.Abs(Noise.PerlinNoise(x, 0.3f) - Noise.PerlinNoise(x + 0.001f, 0.3f)) < 0.01f, $"jump at {x}");
    }
}
