/*
 * Lets the base tweener drive a Vector4 by blending, adding and subtracting its four components
 * independently.
 */
using System.Numerics;

namespace Zorodes.Engine.Tweening;

internal sealed class Vector4Tweener(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration)
    : Tweener<Vector4>(getter, setter, endValue, duration)
{
    /// <summary>
    /// No clamp, so overshooting eases pass the end: from 0 to 1, t = 1.2 gives 1.2.
    /// </summary>
    protected override Vector4 Interpolate(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    protected override Vector4 Add(Vector4 value, Vector4 change) => value + change;

    protected override Vector4 Subtract(Vector4 to, Vector4 from) => to - from;
}
