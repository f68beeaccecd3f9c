/*
 * Gives the generic tweener its arithmetic for colours, alpha included.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tweening;

internal sealed class ColorTweener(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
    : Tweener<Color>(getter, setter, endValue, duration)
{
    /// <summary>
    /// Unclamped, so a t outside 0..1, as the back eases give, carries the colour past its end.
    /// </summary>
    protected override Color Interpolate(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    protected override Color Add(Color value, Color change) => value + change;

    protected override Color Subtract(Color to, Color from) => new(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a);
}
