namespace Zorodes.Engine;

/// <summary>Classic 2D gradient noise: smooth, repeatable, 0.5 on whole-number coordinates, range 0..1.</summary>
public static class Noise
{
    private const int PeriodMask = 255;

    // Doubled so corner lookups never need a wrap.
    private static readonly byte[] Permutation = BuildPermutation(0x5EED_1234u);

    public static float PerlinNoise(float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y)) return 0.5f;
        var fx = MathF.Floor(x);
        var fy = MathF.Floor(y);
        var xi = (int)(long)fx & PeriodMask;
        var yi = (int)(long)fy & PeriodMask;
        var dx = x - fx;
        var dy = y - fy;
        var u = Fade(dx);
        var v = Fade(dy);

        var p = Permutation;
        var a = p[xi] + yi;
        var b = p[xi + 1] + yi;
        var n00 = Gradient(p[a], dx, dy);
        var n10 = Gradient(p[b], dx - 1f, dy);
        var n01 = Gradient(p[a + 1], dx, dy - 1f);
        var n11 = Gradient(p[b + 1], dx - 1f, dy - 1f);

        var nx0 = n00 + (n10 - n00) * u;
        var nx1 = n01 + (n11 - n01) * u;
        var n = nx0 + (nx1 - nx0) * v;
        return MathUtil.Clamp01(0.5f + 0.5f * n);
    }

    /// <summary>One-dimensional slice of the 2D field, for wobbles driven by time.</summary>
    public static float PerlinNoise(float x) => PerlinNoise(x, 0.37f);

    // 6t^5 - 15t^4 + 10t^3: zero first and second derivative at the lattice, so cells join smoothly.
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    // Eight directions (axes and diagonals); dot products stay within -1..1 of the blended result.
    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation(uint seed)
    {
        var table = new byte[512];
        for (var i = 0; i < 256; i++) table[i] = (byte)i;
        var state = seed;
        for (var i = 255; i > 0; i--)
        {
            // xorshift32: fixed and platform-independent, so the field never changes between runs.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (table[i], table[j]) = (table[j], table[i]);
        }
        for (var i = 0; i < 256; i++) table[256 + i] = table[i];
        return table;
    }
}
