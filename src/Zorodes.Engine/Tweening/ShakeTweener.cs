using System.Numerics;

namespace Zorodes.Engine.Tweening;

/// <summary>
/// Jitters a vector around its start along a seeded path of fading offsets, then settles back on the start.
/// The path is built once when the tween is made, so playing it allocates nothing.
/// </summary>
internal sealed class ShakeTweener : Tweener<Vector3>
{
    private readonly Vector3[] _offsets;

    public ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, int seed)
        : base(getter, setter, Vector3.Zero, duration, Ease.Linear)
    {
        SetRelativeCore(true);
        var shakes = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * Duration));
        _offsets = BuildPath(shakes, strength, float.IsFinite(randomness) ? Math.Clamp(randomness, 0f, 180f) : 90f, seed);
    }

    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t)
    {
        var segments = _offsets.Length - 1;
        var f = MathUtil.Clamp01(t) * segments;
        var i = Math.Min((int)f, segments - 1);
        var s = f - i;
        s = s * s * (3f - 2f * s);
        return from + Vector3.Lerp(_offsets[i], _offsets[i + 1], s);
    }

    protected override Vector3 Add(Vector3 value, Vector3 change) => value + change;

    protected override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;

    // Each shake swings back past the centre, turned by up to randomness degrees; strength fades to nothing.
    private static Vector3[] BuildPath(int shakes, Vector3 strength, float randomness, int seed)
    {
        var rng = new SeededRandom(seed);
        var path = new Vector3[shakes + 1];
        var dir = rng.OnUnitSphere();
        for (var i = 1; i < shakes; i++)
        {
            if (i > 1) dir = Deviate(-dir, randomness * MathUtil.Deg2Rad, ref rng);
            var fade = 1f - (float)i / shakes;
            path[i] = dir * strength * fade;
        }
        return path;
    }

    private static Vector3 Deviate(Vector3 dir, float maxRadians, ref SeededRandom rng)
    {
        var angle = rng.Range(-maxRadians, maxRadians);
        var axis = Vector3.Cross(dir, rng.OnUnitSphere());
        if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(dir, MathF.Abs(dir.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(Vector3.Transform(dir, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }
}
