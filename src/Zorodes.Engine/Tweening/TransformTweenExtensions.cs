using System.Numerics;

namespace Zorodes.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale; each targets the transform, so Tween.Kill(transform) stops it.</summary>
public static class TransformTweenExtensions
{
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.position, v => transform.position = v, to, duration).SetTarget(transform);

    public static Tweener<float> TweenMoveX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.X, x => transform.position = transform.position with { X = x }, to, duration).SetTarget(transform);

    public static Tweener<float> TweenMoveY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.Y, y => transform.position = transform.position with { Y = y }, to, duration).SetTarget(transform);

    public static Tweener<float> TweenMoveZ(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.Z, z => transform.position = transform.position with { Z = z }, to, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localPosition, v => transform.localPosition = v, to, duration).SetTarget(transform);

    public static Tweener<float> TweenLocalMoveX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.X, x => transform.localPosition = transform.localPosition with { X = x }, to, duration).SetTarget(transform);

    public static Tweener<float> TweenLocalMoveY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.Y, y => transform.localPosition = transform.localPosition with { Y = y }, to, duration).SetTarget(transform);

    public static Tweener<float> TweenLocalMoveZ(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localPosition.Z, z => transform.localPosition = transform.localPosition with { Z = z }, to, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localScale, v => transform.localScale = v, to, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>World rotation to Euler degrees; <see cref="RotateMode.FastBeyond360"/> turns the long way for targets past 360.</summary>
    public static Tweener TweenRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.FastBeyond360
            ? Tween.To(() => transform.eulerAngles, e => transform.rotation = MathUtil.FromEuler(e), euler, duration).SetTarget(transform)
            : Tween.To(() => transform.rotation, q => transform.rotation = q, MathUtil.FromEuler(euler), duration).SetTarget(transform);

    public static Tweener TweenLocalRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.FastBeyond360
            ? Tween.To(() => transform.localEulerAngles, e => transform.localRotation = MathUtil.FromEuler(e), euler, duration).SetTarget(transform)
            : Tween.To(() => transform.localRotation, q => transform.localRotation = q, MathUtil.FromEuler(euler), duration).SetTarget(transform);

    /// <summary>Pops the local scale towards scale + punch and springs back; ends on the original scale.</summary>
    public static Tweener<Vector3> TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTweener(() => transform.localScale, v => transform.localScale = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    public static Tweener<Vector3> TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTweener(() => transform.localPosition, v => transform.localPosition = v, punch, duration, vibrato, elasticity).SetTarget(transform);

    /// <summary>Punch in local Euler degrees.</summary>
    public static Tweener<Vector3> TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var rest = Quaternion.Identity;
        // The getter runs once, at start: it remembers the rest pose the offsets are applied to.
        return new PunchTweener(() => { rest = transform.localRotation; return Vector3.Zero; },
                e => transform.localRotation = rest * MathUtil.FromEuler(e), punch, duration, vibrato, elasticity)
            .SetTarget(transform);
    }

    /// <summary>
    /// Shakes the local position by up to <paramref name="strength"/>, <paramref name="vibrato"/> shakes a second, each turned
    /// up to <paramref name="randomness"/> degrees from straight back; the same seed gives the same shake.
    /// </summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, int? seed = null) =>
        transform.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, seed);

    /// <summary>Per-axis strength; a zero axis never moves (e.g. new Vector3(1, 1, 0) for a flat shake).</summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, int? seed = null) =>
        new ShakeTweener(() => transform.localPosition, v => transform.localPosition = v, duration, strength, vibrato, randomness, seed ?? Tween.NextShakeSeed())
            .SetTarget(transform);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees per axis.</summary>
    public static Tweener<Vector3> TweenShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, int? seed = null)
    {
        var rest = Quaternion.Identity;
        return new ShakeTweener(() => { rest = transform.localRotation; return Vector3.Zero; },
                e => transform.localRotation = rest * MathUtil.FromEuler(e), duration, strength, vibrato, randomness, seed ?? Tween.NextShakeSeed())
            .SetTarget(transform);
    }

    public static Tweener<Vector3> TweenShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, int? seed = null) =>
        new ShakeTweener(() => transform.localScale, v => transform.localScale = v, duration, strength, vibrato, randomness, seed ?? Tween.NextShakeSeed())
            .SetTarget(transform);
}
