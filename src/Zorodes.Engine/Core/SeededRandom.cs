using System.Numerics;

namespace Zorodes.Engine;

/// <summary>A small xorshift generator for effects (particles, shakes): the same seed gives the same result on every machine.</summary>
internal struct SeededRandom
{
    private uint _state;

    public SeededRandom(int seed)
    {
        // Mixing spreads nearby seeds apart; zero would stay zero forever.
        var s = unchecked((uint)seed * 2654435761u) ^ 0xA5A5_5A5Au;
        _state = s == 0 ? 0x6D2B79F5u : s;
    }

    /// <summary>0 (inclusive) to 1 (exclusive).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * cos, r * sin, z);
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Next());
}
