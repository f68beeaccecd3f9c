using System.Numerics;

namespace Zorodes.Engine.Tweening;

/// <summary>Kicks a vector towards <c>punch</c> and lets it spring back to where it started, dying out by the end.</summary>
internal sealed class PunchTweener : Tweener<Vector3>
{
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;

    public PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, Vector3.Zero, duration, Ease.Linear)
    {
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
        // Zero offset from the start: the tween ends where it began.
        SetRelativeCore(true);
    }

    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t)
    {
        // vibrato half-swings; the swings past the rest point are scaled by elasticity.
        var swing = MathF.Sin(t * _vibrato * MathF.PI);
        if (swing < 0f) swing *= _elasticity;
        return from + _punch * (swing * (1f - t));
    }

    protected override Vector3 Add(Vector3 value, Vector3 change) => value + change;

    protected override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;
}
