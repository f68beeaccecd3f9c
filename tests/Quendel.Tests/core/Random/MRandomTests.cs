/*
 * Checks the draws of MRandom with the engine's generator in a known state. xUnit builds a new
 * instance for each test case, so the constructor reseeds before each one and the statistical
 * counts come out the same on every run. Tests of exact bounds call ExactDraws instead, which
 * reseeds and skips ahead so that the next draw is 0 or 1. That position is used up by one draw,
 * so it has to be set again right before each checked call.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Random;

public sealed class MRandomTests : FrameTestBase
{
    private const int Draws = 20_000;

    public MRandomTests() => EngineRandom.Seed(42);

    [Theory]
    [InlineData(1, 7)]
    [InlineData(-3, 2)]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    public void IntegerRangesYieldEveryValueBelowTheUpperBoundAndNeverTheBound(int min, int maxExclusive)
    {
        // The sorted set drops repeats and keeps ascending order, so it can be compared directly
        // with Enumerable.Range. For 1 and 7 that is 1 to 6. The widest range has six values, so
        // 20,000 draws leave practically no chance of missing one.
        var seen = new SortedSet<int>();
        for (var i = 0; i < Draws; i++) seen.Add(MRandom.Range(min, maxExclusive));

        Assert.Equal(Enumerable.Range(min, maxExclusive - min), seen);
    }

    [Fact]
    public void AnEmptyIntegerRangeGivesItsLowerBound()
    {
        Assert.Equal(5, MRandom.Range(5, 5));
        // An upper bound below the lower one counts as empty too: the bounds are not swapped and
        // nothing is thrown.
        Assert.Equal(5, MRandom.Range(5, 2));
    }

    [Fact]
    public void TheFloatRangeIncludesBothBounds()
    {
        ExactDraws.BeforeZero();
        Assert.Equal(0f, MRandom.Range(0f, 1f));
        ExactDraws.BeforeOne();
        Assert.Equal(1f, MRandom.Range(0f, 1f));

        // The same draws map onto any bounds, the vector form included.
        ExactDraws.BeforeZero();
        // A draw of 0 maps to -2 + 0 * 5 = -2 and a draw of 1 to -2 + 1 * 5 = 3.
        Assert.Equal(-2f, MRandom.Range(new Vector2(-2f, 3f)));
        ExactDraws.BeforeOne();
        Assert.Equal(3f, MRandom.Range(-2f, 3f));
        ExactDraws.BeforeOne();
        Assert.Equal(1f, MRandom.value);
    }

    [Fact]
    public void FloatDrawsStayInsideTheirBoundsAndSpreadOverThem()
    {
        var below = 0;
        for (var i = 0; i < Draws; i++)
        {
            var v = MRandom.Range(10f, 20f);
            Assert.InRange(v, 10f, 20f);
            if (v < 15f) below++;
        }
        // Half of the draws, 10,000, are expected below 15. The limits are 9,400 and 10,600, while
        // the standard deviation is only about 71.
        Assert.InRange(below, Draws * 0.47, Draws * 0.53);
    }

    [Theory]
    [InlineData(0f, 0.0)]
    [InlineData(-1f, 0.0)]
    [InlineData(1.5f, 1.0)]
    [InlineData(0.25f, 0.25)]
    public void ChanceIsTrueAtItsRate(float chance, double rate)
    {
        var hits = 0;
        for (var i = 0; i < Draws; i++)
            if (MRandom.Chance(chance)) hits++;

        // A rate of 0.25 allows about 4,600 to 5,400 hits. At rates 0 and 1 one limit lies outside
        // what a count can reach, so only the other one tests anything.
        Assert.InRange(hits, (int)(Draws * (rate - 0.02)), (int)Math.Ceiling(Draws * (rate + 0.02)));
    }

    [Fact]
    public void ChanceOfOneFailsOnlyWhenTheDrawIsExactlyOne()
    {
        ExactDraws.BeforeOne();
        // The three results fit a strict "draw below chance" test: 1 < 1 fails, 0 < 1 holds and 0
        // < 0 fails, so a chance of 0 can never succeed.
        Assert.False(MRandom.Chance(1f));
        ExactDraws.BeforeZero();
        Assert.True(MRandom.Chance(1f));
        ExactDraws.BeforeZero();
        Assert.False(MRandom.Chance(0f));
    }

    [Fact]
    public void BoolGivesBothValuesAboutEqually()
    {
        var trues = 0;
        for (var i = 0; i < Draws; i++)
            if (MRandom.Bool()) trues++;

        Assert.InRange(trues, Draws * 0.48, Draws * 0.52);
    }

    [Fact]
    public void RoundedRangeYieldsOnlyTenthsBetweenItsBounds()
    {
        var expected = Enumerable.Range(1, 9).Select(i => (float)Math.Round(i / 10d, 1)).ToHashSet();
        var seen = new HashSet<float>();
        for (var i = 0; i < Draws; i++) seen.Add(MRandom.Range(0.1f, 0.9f, 1));

        Assert.Equal(expected.OrderBy(v => v), seen.OrderBy(v => v));
    }

    /// <summary>
    /// Each input is a sum of powers of two, so a float holds it exactly and the tie is real. 0.25
    /// goes to 0.2 and 0.75 to 0.8; rounding away from zero would turn 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 0.2f)]
    [InlineData(0.75f, 1, 0.8f)]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(-2.5f, 0, -2f)]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(0.375f, 2, 0.38f)]
    public void RoundedRangeBreaksTiesTowardTheEvenDigit(float exact, int precision, float expected) =>
        // Equal bounds make the draw the exact binary midpoint.
        Assert.Equal(expected, MRandom.Range(exact, exact, precision));

    [Fact]
    public void RoundedRangeClampsAnImpossiblePrecision()
    {
        // A precision of -3 acts as 0 digits, so 0.6 becomes 1, and a warning is logged instead of
        // an exception.
        Assert.Equal(1f, MRandom.Range(0.6f, 0.6f, -3));
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[MRandom]", StringComparison.Ordinal));
    }

    [Fact]
    public void RandomItemReachesEveryElementAndFallsBackOnAnEmptyList()
    {
        string[] items = ["a", "b", "c"];
        var seen = new HashSet<string>();
        for (var i = 0; i < 300; i++) seen.Add(MRandom.RandomItem(items)!);
        Assert.Equal(items.ToHashSet(), seen);

        Assert.Null(MRandom.RandomItem(Array.Empty<string>()));
        Assert.Null(MRandom.RandomItem<string>(null));
        Assert.Equal(2, Logs.Errors.Count);
    }

    [Fact]
    public void ASeedReplaysEveryKindOfDraw()
    {
        var first = MixedDraws(99);
        var second = MixedDraws(99);
        var other = MixedDraws(100);

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// Interleaves integer, float and bool draws, so a kind that took its numbers from outside the
    /// seeded generator would break the replay. The "R" format keeps floats that differ only in
    /// their last bit apart in the text.
    /// </summary>
    private static string MixedDraws(int seed)
    {
        EngineRandom.Seed(seed);
        var parts = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            parts.Add(MRandom.Range(0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture));
            parts.Add(MRandom.Range(0f, 1f).ToString("R", System.Globalization.CultureInfo.InvariantCulture));
            parts.Add(MRandom.Bool() ? "T" : "F");
        }
        return string.Join(",", parts);
    }
}
