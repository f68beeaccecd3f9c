/*
 * Gives the base tweener its Vector3 arithmetic, applied per component, for blending, relative
 * ends and incremental loops.
 */
using System.Numerics;

namespace Zorodes.Engine.Tweening;

internal sealed class Vector3Tweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    : Tweener<Vector3>(getter, setter, endValue, duration)
{
    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    protected override Vector3 Add(Vector3 value, Vector3 change) => value + change;

    /// <summary>
    /// Must undo Add: a cycle from 2 to 5 yields 3, so the next incremental one runs 5 to 8.
    /// </summary>
    protected override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;
}
