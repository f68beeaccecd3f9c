/*
 * Checks the engine's shared random generator: pinned output, replay from a seed, independent
 * streams, and the range and evenness of its draws. The generator is static, so the constructor
 * and Dispose reset it around each test, and tests seed it before drawing to make even the
 * statistical checks repeatable. Sequence seeds and then draws through Draw8, which continues from
 * the current state.
 */
namespace Zorodes.Engine.Tests.Services;

public sealed class EngineRandomTests : IDisposable
{
    /// <summary>
    /// Large enough for the evenness and mean checks to use narrow limits.
    /// </summary>
    private const int Draws = 30_000;

    public EngineRandomTests() => PlayerLoop.ResetAll();

    public void Dispose() => PlayerLoop.ResetAll();

    [Theory]
    [InlineData(0, 3270161729u, 3541689507u, 1980815149u, 72959331u)]
    [InlineData(42, 3127892403u, 2118924609u, 1833309718u, 3617451255u)]
    [InlineData(-1, 2061768605u, 1032590927u, 3014003298u, 280604794u)]
    public void ASeedGivesTheSameBitsOnEveryRuntime(int seed, uint a, uint b, uint c, uint d)
    {
        // Pinned outputs: saved replays and seeded test runs break if the algorithm or its seeding ever drifts.
        EngineRandom.Seed(seed);

        // Array elements are evaluated from left to right, so a to d match the first four draws in
        // order.
        Assert.Equal(new[] { a, b, c, d }, new[] { EngineRandom.NextUInt(), EngineRandom.NextUInt(), EngineRandom.NextUInt(), EngineRandom.NextUInt() });
        Assert.Equal(seed, EngineRandom.CurrentSeed);
    }

    [Fact]
    public void ReseedingReplaysAndOtherSeedsDiffer()
    {
        var first = Sequence(5);
        var again = Sequence(5);
        var next = Sequence(6);

        Assert.Equal(first, again);
        Assert.NotEqual(first, next);
    }

    [Fact]
    public void AResetReturnsToTheDefaultSequence()
    {
        var expected = Sequence(EngineRandom.DefaultSeed);

        EngineRandom.Seed(777);
        // Moves the state on as well as changing the seed, so the reset must restore both.
        EngineRandom.NextUInt();
        PlayerLoop.ResetAll();

        Assert.Equal(EngineRandom.DefaultSeed, EngineRandom.CurrentSeed);
        // Draw8 is used instead of Sequence because seeding here would hide a reset that did not
        // restore the generator.
        Assert.Equal(expected, Draw8());
    }

    [Fact]
    public void ReseedReturnsASeedThatReplaysItsRun()
    {
        var seed = EngineRandom.Reseed();
        // The run is drawn before Sequence seeds again, as that call overwrites the state Reseed
        // left.
        var run = Draw8();

        Assert.Equal(seed, EngineRandom.CurrentSeed);
        Assert.Equal(run, Sequence(seed));
    }

    [Fact]
    public void AStreamRepeatsWithTheSeedAndLeavesTheGamesDrawsAlone()
    {
        var plain = Sequence(9);

        EngineRandom.Seed(9);
        // Both streams are drawn between seeding and the game's own draws. If they consumed shared
        // state, withStreams would no longer equal the plain sequence for seed 9.
        var first = EngineRandom.Stream(1).Next();
        var other = EngineRandom.Stream(2).Next();
        var withStreams = Draw8();
        EngineRandom.Seed(9);

        Assert.Equal(plain, withStreams);
        Assert.Equal(first, EngineRandom.Stream(1).Next());
        Assert.NotEqual(first, other);
        EngineRandom.Seed(10);
        // A stream depends on the seed as well as on its number, so stream 1 under seed 10 starts
        // differently.
        Assert.NotEqual(first, EngineRandom.Stream(1).Next());
    }

    [Fact]
    public void OnlyAClockSeedCountsAsUnfixed()
    {
        // The default seed in force after a reset counts as fixed too.
        Assert.True(EngineRandom.SeedIsFixed);

        EngineRandom.Reseed();
        Assert.False(EngineRandom.SeedIsFixed);

        EngineRandom.Seed(3);
        Assert.True(EngineRandom.SeedIsFixed);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(1, 7)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void IntegersCoverTheHalfOpenRangeEvenly(int min, int maxExclusive)
    {
        EngineRandom.Seed(11);
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var v = EngineRandom.NextInt(min, maxExclusive);
            counts[v] = counts.GetValueOrDefault(v) + 1;
        }

        // Widening to long keeps the subtraction from wrapping for ranges wider than an int can
        // hold.
        var size = (int)((long)maxExclusive - min);
        // The sorted keys must be exactly the expected values, which catches both a value outside
        // the range and one that is never drawn.
        Assert.Equal(Enumerable.Range(0, size).Select(i => (int)(min + (long)i)), counts.Keys.Order());
        // For -5 to 5 there are 10 values with 3000 draws expected for each, so counts from 2790
        // to 3210 pass.
        Assert.All(counts.Values, c => Assert.InRange(c, Draws / size * 0.93, Draws / size * 1.07));
    }

    [Fact]
    public void TheFullIntegerRangeStaysInRangeAndReachesBothHalves()
    {
        EngineRandom.Seed(3);
        var negative = 0;
        for (var i = 0; i < 1000; i++)
        {
            // The width of this range is 2^32 - 1, which overflows an int, so a width computed in
            // int arithmetic would fail here.
            var v = EngineRandom.NextInt(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, v);
            if (v < 0) negative++;
        }
        // About half of the range is negative, so roughly 500 of the 1000 draws should be; the
        // margin allows for chance.
        Assert.InRange(negative, 400, 600);
    }

    /// <summary>
    /// Covers an empty range and a reversed one; both return the minimum instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void AnEmptyIntegerRangeGivesItsMinimum(int min, int maxExclusive) =>
        Assert.Equal(min, EngineRandom.NextInt(min, maxExclusive));

    [Fact]
    public void UnitDrawsStayBelowOne()
    {
        EngineRandom.Seed(9);
        double sumF = 0, sumD = 0;
        for (var i = 0; i < Draws; i++)
        {
            var f = EngineRandom.NextFloat();
            var d = EngineRandom.NextDouble();
            // The upper limit is the largest float below 1, so a draw rounded up to 1 fails.
            Assert.InRange(f, 0f, 0.99999994f);
            Assert.InRange(d, 0d, Math.BitDecrement(1d));
            sumF += f;
            sumD += d;
        }
        Assert.InRange(sumF / Draws, 0.49, 0.51);
        Assert.InRange(sumD / Draws, 0.49, 0.51);
    }

    [Fact]
    public void TheFloatRangeReachesBothEndsExactly()
    {
        EngineRandom.Seed(1234);
        bool low = false, high = false;
        // Hitting an exact end is rare, so the loop may take up to 2^28 draws but stops once both
        // ends have been seen.
        for (var i = 0; i < 1 << 28 && !(low && high); i++)
        {
            var v = EngineRandom.Range(-1f, 1f);
            if (v == -1f) low = true;
            else if (v == 1f) high = true;
        }

        Assert.True(low, "never drew the lower bound");
        Assert.True(high, "never drew the upper bound");
    }

    /// <summary>
    /// The second case passes the bounds in reverse. In the third, the difference between the
    /// bounds overflows to infinity, so a plain min + t·(max - min) would not stay finite.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(5f, 2f)]
    [InlineData(float.MinValue, float.MaxValue)]
    [InlineData(float.Epsilon, 3f)]
    public void FloatDrawsStayWithinTheBoundsWhateverTheirOrder(float a, float b)
    {
        EngineRandom.Seed(21);
        for (var i = 0; i < 5000; i++)
        {
            var v = EngineRandom.Range(a, b);
            Assert.True(float.IsFinite(v));
            Assert.InRange(v, Math.Min(a, b), Math.Max(a, b));
        }
    }

    private static uint[] Sequence(int seed)
    {
        EngineRandom.Seed(seed);
        return Draw8();
    }

    private static uint[] Draw8()
    {
        var result = new uint[8];
        for (var i = 0; i < result.Length; i++) result[i] = EngineRandom.NextUInt();
        return result;
    }
}
