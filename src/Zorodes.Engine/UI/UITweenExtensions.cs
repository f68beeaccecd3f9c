/*
 * Builds tweens for rect transforms, canvas groups and graphics. Each method hands Tween.To a
 * getter and a setter for one property, then sets the component as target and returns the tweener
 * for further setup. Tweens that write the same property overwrite each other while they run
 * together.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.UI;

/// <summary>Tweens of UI values; each targets its component, so Tween.Kill(component) stops it.</summary>
public static class UITweenExtensions
{
    /// <summary>
    /// Writes both axes, so it conflicts with a running TweenAnchorPosX or TweenAnchorPosY on the
    /// same rect.
    /// </summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, to, duration).SetTarget(rect);

    /// <summary>
    /// Reads the position again at each write and replaces only X, so it can run beside
    /// TweenAnchorPosY.
    /// </summary>
    public static Tweener<float> TweenAnchorPosX(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, to, duration).SetTarget(rect);

    public static Tweener<float> TweenAnchorPosY(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.Y, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, to, duration).SetTarget(rect);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.sizeDelta, v => rect.sizeDelta = v, to, duration).SetTarget(rect);

    public static Tweener<float> TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, to, duration).SetTarget(group);

    /// <summary>Fades the colour's alpha of any graphic (images, text, raw images).</summary>
    public static Tweener<float> TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.color.a, a => graphic.color = graphic.color with { a = a }, to, duration).SetTarget(graphic);

    /// <summary>
    /// Writes alpha too, so a TweenFade running on the same graphic would be overwritten.
    /// </summary>
    public static Tweener<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.color, c => graphic.color = c, to, duration).SetTarget(graphic);

    /// <summary>
    /// The target is clamped first: asking for 1.5 ends at 1.
    /// </summary>
    public static Tweener<float> TweenFillAmount(this Image image, float to, float duration) =>
        Tween.To(() => image.fillAmount, f => image.fillAmount = f, MathUtil.Clamp01(to), duration).SetTarget(image);
}
