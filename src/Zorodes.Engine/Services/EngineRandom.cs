using System.Diagnostics;

namespace Zorodes.Engine;

/// <summary>
/// The one random generator of the game (xoshiro128**). Our own algorithm, so a seed gives the same draws on
/// every .NET version; a seed from <c>--seed</c> or a test makes a whole run repeatable.
/// </summary>
public static class EngineRandom
{
    /// <summary>The seed after a reset, so runs that never seed are still repeatable; the host reseeds for play.</summary>
    public const int DefaultSeed = 20240601;

    // Float draws take the top 24 bits: every float step in [0, 1] is then equally likely and exact.
    private const uint UnitSteps = (1u << 24) - 1;
    private const float FloatHalfOpen = 1f / (1u << 24);
    private const double DoubleHalfOpen = 1d / (1ul << 53);

    private static PerContext S => ContextState<PerContext>.Current;

    static EngineRandom()
    {
        PlayerLoop.Resetting += static () => Seed(DefaultSeed);
    }

    /// <summary>The seed the current sequence started from.</summary>
    public static int CurrentSeed => S.CurrentSeed;

    /// <summary>
    /// True when the seed was chosen (the command line, a test, the default after a reset), false after a
    /// <see cref="Reseed"/> from the clock: ids meant to be unique then keep drawing from the secure generator.
    /// </summary>
    public static bool SeedIsFixed => S.SeedIsFixed;

    /// <summary>Restarts the sequence; the same seed always gives the same draws.</summary>
    public static void Seed(int seed) => S.Seed(seed);

    private static void Seed(PerContext s, int seed)
    {
        s.CurrentSeed = seed;
        s.SeedIsFixed = true;
        // SplitMix64 spreads the seed over the state, so seeds 1 and 2 start far apart and the state is never all zero.
        var x = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15ul + 0x6A09E667F3BCC909ul);
        var a = SplitMix(ref x);
        var b = SplitMix(ref x);
        s.S0 = (uint)a;
        s.S1 = (uint)(a >> 32);
        s.S2 = (uint)b;
        s.S3 = (uint)(b >> 32);
        if ((s.S0 | s.S1 | s.S2 | s.S3) == 0) s.S0 = 1;
    }

    /// <summary>Seeds from the clock, for play without <c>--seed</c>; returns the seed so it can be logged and replayed.</summary>
    public static int Reseed()
    {
        var mixed = unchecked(Stopwatch.GetTimestamp() ^ DateTime.UtcNow.Ticks ^ Environment.ProcessId);
        var seed = unchecked((int)(mixed ^ (mixed >> 32)));
        var s = S;
        Seed(s, seed);
        s.SeedIsFixed = false;
        return seed;
    }

    /// <summary>
    /// A generator of its own that repeats with the current seed without moving the game's sequence: for draws the
    /// rules never see (a picture shown, a stand-in's id), so adding one does not change the dice of a seeded run.
    /// Each user passes its own <paramref name="stream"/> number, so two users do not draw the same values.
    /// </summary>
    /// <remarks>Numbers 1000 and up are the engine's own.</remarks>
    public static Random Stream(int stream)
    {
        var x = unchecked((ulong)(uint)CurrentSeed << 32 | (uint)stream);
        return new Random(unchecked((int)SplitMix(ref x)));
    }

    /// <summary>32 random bits.</summary>
    public static uint NextUInt()
    {
        var s = S;
        var result = unchecked(RotateLeft(s.S1 * 5u, 7) * 9u);
        var t = s.S1 << 9;
        s.S2 ^= s.S0;
        s.S3 ^= s.S1;
        s.S1 ^= s.S2;
        s.S0 ^= s.S3;
        s.S2 ^= t;
        s.S3 = RotateLeft(s.S3, 11);
        return result;
    }

    /// <summary>Uniform in [min, maxExclusive); min when the range is empty.</summary>
    public static int NextInt(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var range = (uint)((long)maxExclusive - min);
        // Lemire's multiply-shift with rejection: no modulo bias, one draw almost always.
        var m = (ulong)NextUInt() * range;
        var low = (uint)m;
        if (low < range)
        {
            var threshold = unchecked(0u - range) % range;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * range;
                low = (uint)m;
            }
        }
        return (int)(min + (long)(m >> 32));
    }

    /// <summary>Uniform in [0, 1): 0 possible, 1 never.</summary>
    public static float NextFloat() => (NextUInt() >> 8) * FloatHalfOpen;

    /// <summary>Uniform in [0, 1) with 53 bits.</summary>
    public static double NextDouble()
    {
        var high = (ulong)(NextUInt() >> 5);
        var low = (ulong)(NextUInt() >> 6);
        return ((high << 26) | low) * DoubleHalfOpen;
    }

    /// <summary>Uniform in [min, max] with both ends possible; swapped bounds are allowed.</summary>
    public static float Range(float min, float max)
    {
        var k = NextUInt() >> 8;
        if (k == 0) return min;
        if (k == UnitSteps) return max;
        // Double keeps the span finite even from float.MinValue to float.MaxValue.
        var v = (float)(min + ((double)max - min) * ((double)k / UnitSteps));
        var lo = Math.Min(min, max);
        var hi = Math.Max(min, max);
        return v < lo ? lo : v > hi ? hi : v;
    }

    private static ulong SplitMix(ref ulong x)
    {
        unchecked
        {
            var z = x += 0x9E3779B97F4A7C15ul;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
            return z ^ (z >> 31);
        }
    }

    private static uint RotateLeft(uint value, int count) => (value << count) | (value >> (32 - count));

    /// <summary>Each engine context draws its own sequence, starting from the default seed.</summary>
    private sealed class PerContext
    {
        public uint S0, S1, S2, S3;
        public int CurrentSeed;
        public bool SeedIsFixed;

        public PerContext() => Seed(DefaultSeed);

        public void Seed(int seed) => EngineRandom.Seed(this, seed);
    }
}
