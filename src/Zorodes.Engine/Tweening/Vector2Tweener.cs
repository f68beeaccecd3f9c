/*
 * Supplies the component-wise Vector2 arithmetic with which the base tweener blends values,
 * offsets relative ends and shifts incremental loops.
 */
using System.Numerics;

namespace Zorodes.Engine.Tweening;

internal sealed class Vector2Tweener(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
    : Tweener<Vector2>(getter, setter, endValue, duration)
{
    /// <summary>
    /// Left unclamped: from 0 to 10, t = 1.1 gives 11.
    /// </summary>
    protected override Vector2 Interpolate(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    protected override Vector2 Add(Vector2 value, Vector2 change) => value + change;

    protected override Vector2 Subtract(Vector2 to, Vector2 from) => to - from;
}
