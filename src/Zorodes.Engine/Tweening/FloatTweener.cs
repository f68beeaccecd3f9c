/*
 * Supplies the generic tweener with plain float arithmetic.
 */
namespace Zorodes.Engine.Tweening;

internal sealed class FloatTweener(Func<float> getter, Action<float> setter, float endValue, float duration)
    : Tweener<float>(getter, setter, endValue, duration)
{
    /// <summary>
    /// No clamp on t: from 10 to 20, a t of 1.1 gives 21.
    /// </summary>
    protected override float Interpolate(float from, float to, float t) => from + (to - from) * t;

    protected override float Add(float value, float change) => value + change;

    protected override float Subtract(float to, float from) => to - from;
}
