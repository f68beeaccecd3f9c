using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tweening;

public abstract partial class Tween
{
    private static PerContext S => ContextState<PerContext>.Current;

    /// <summary>Ease given to new value tweens; sequences start linear.</summary>
    public static Ease DefaultEase
    {
        get => S.DefaultEase;
        set => S.DefaultEase = value;
    }

    /// <summary>Free-standing tweens that are alive, not paused and not yet complete.</summary>
    public static int PlayingCount
    {
        get
        {
            var n = 0;
            foreach (var t in TweenRunner.Tweens)
                if (t.Parent is null && t.IsPlaying()) n++;
            return n;
        }
    }

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new FloatTweener(getter, setter, endValue, duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new Vector2Tweener(getter, setter, endValue, duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new Vector3Tweener(getter, setter, endValue, duration);

    /// <summary>Four floats at once: any RGBA-like struct can go through this with a conversion in its getter and setter.</summary>
    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        new Vector4Tweener(getter, setter, endValue, duration);

    /// <summary>Spherical interpolation, the shortest way round.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        new QuaternionTweener(getter, setter, endValue, duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new ColorTweener(getter, setter, endValue, duration);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds, by default in real time.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        if (callback is null) Log.Warning("[Tween] DelayedCall without a callback");
        var tween = new IntervalTween(delay);
        tween.onComplete = callback;
        tween.SetIgnoreTimeScaleCore(ignoreTimeScale);
        return tween;
    }

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween whose target is <paramref name="target"/>, inside sequences too; returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        if (target is null) return 0;
        var killed = 0;
        var list = TweenRunner.Tweens;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsKilled || t.Parent is not null) continue;
            if (Equals(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
            else killed += t.KillNested(target, complete);
        }
        return killed;
    }

    public static int KillAll(bool complete = false)
    {
        var killed = 0;
        var list = TweenRunner.Tweens;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsKilled || t.Parent is not null) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True while a live tween (nested ones included) has this target.</summary>
    public static bool IsTweening(object target)
    {
        if (target is null) return false;
        foreach (var t in TweenRunner.Tweens)
        {
            if (t.IsKilled || t.Parent is not null) continue;
            if (Equals(t.Target, target) || t.HasNestedTarget(target)) return true;
        }
        return false;
    }

    /// <summary>Seeds for shakes made without one: different each time, the same on every run.</summary>
    internal static int NextShakeSeed()
    {
        var seed = S.NextShakeSeed;
        S.NextShakeSeed = unchecked(S.NextShakeSeed * 747796405u + 2891336453u);
        return unchecked((int)seed);
    }

    internal static void ResetStatics()
    {
        DefaultEase = Ease.OutQuad;
        S.NextShakeSeed = 1;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public uint NextShakeSeed = 1;
        public Ease DefaultEase = Ease.OutQuad;
    }
}
