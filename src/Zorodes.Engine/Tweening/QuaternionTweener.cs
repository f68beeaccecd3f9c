using System.Numerics;

namespace Zorodes.Engine.Tweening;

/// <summary>Rotations compose rather than add: a relative end is applied after the start, in its local frame.</summary>
internal sealed class QuaternionTweener(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration)
    : Tweener<Quaternion>(getter, setter, endValue, duration)
{
    protected override Quaternion Interpolate(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    protected override Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(value * change);

    protected override Quaternion Subtract(Quaternion to, Quaternion from) => Quaternion.Normalize(Quaternion.Inverse(from) * to);
}
