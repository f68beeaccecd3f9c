using Zorodes.Engine;

namespace Quendel.Tests.Random;

/// <summary>
/// Where, in the sequence of one seed, a unit float draw comes out exactly 0 and exactly 1. Replaying the seed and
/// skipping that many draws makes the next draw hit the bound, so bound cases are tested without luck.
/// </summary>
public static class ExactDraws
{
    public const int Seed = 1234;
    private const long Limit = 1L << 28;

    private static readonly Lazy<(long zero, long one)> Indices = new(Scan);

    public static long ZeroAt => Indices.Value.zero;
    public static long OneAt => Indices.Value.one;

    /// <summary>Seeds and skips so the very next unit draw is the bound.</summary>
    public static void BeforeZero() => Skip(ZeroAt);

    public static void BeforeOne() => Skip(OneAt);

    private static void Skip(long draws)
    {
        EngineRandom.Seed(Seed);
        for (long i = 0; i < draws; i++) MRandom.Range(0f, 1f);
    }

    private static (long, long) Scan()
    {
        EngineRandom.Seed(Seed);
        long zero = -1, one = -1;
        for (long i = 0; i < Limit && (zero < 0 || one < 0); i++)
        {
            var v = MRandom.Range(0f, 1f);
            if (v == 0f && zero < 0) zero = i;
            else if (v == 1f && one < 0) one = i;
        }
        Assert.True(zero >= 0 && one >= 0, "a long seeded run never drew an exact bound");
        return (zero, one);
    }
}
