using System.Numerics;

namespace Zorodes.Engine.Tweening;

/// <summary>Small seeded generator (xorshift32) so a shake with the same seed always takes the same path.</summary>
internal struct ShakeRandom
{
    private uint _state;

    public ShakeRandom(int seed)
    {
        // Zero would stick at zero; mix the seed so nearby seeds start far apart.
        var s = unchecked((uint)seed * 2654435761u) ^ 0x9E3779B9u;
        _state = s == 0 ? 0x6D2B79F5u : s;
    }

    public float NextFloat()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var angle = Range(0f, 2f * MathF.PI);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
