namespace Zorodes.Engine.Tweening;

/// <summary>Steps every free-standing tween once per frame from the Update hook; sequences step their own children.</summary>
internal static class TweenRunner
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<Tween> Active => S.Active;
    private static Action TickCallback => S.TickCallback;

    static TweenRunner()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    /// <summary>Free-standing tweens, killed ones included until the end of the next update.</summary>
    internal static List<Tween> Tweens => Active;

    public static void Add(Tween tween)
    {
        Active.Add(tween);
        // Registered lazily, and again after a reset cleared the loop's hooks.
        S.Hook ??= PlayerLoop.Register(PlayerLoopTiming.Update, TickCallback);
    }

    internal static void Tick()
    {
        var dt = Time.deltaTime;
        var unscaled = Time.unscaledDeltaTime;
        // Tweens made during this pass start next frame, so they don't eat time that passed before they existed.
        var count = Active.Count;
        for (var i = 0; i < count && i < Active.Count; i++)
        {
            var tween = Active[i];
            try { tween.Update(tween.IgnoreTimeScale ? unscaled : dt); }
            catch (Exception ex)
            {
                Log.Exception(ex, "[Tween] Update failed, tween killed");
                tween.KillInternal(true);
            }
        }
        Compact();
    }

    // Stable in-place removal: no allocation, and the update order stays the creation order.
    private static void Compact()
    {
        var write = 0;
        for (var read = 0; read < Active.Count; read++)
        {
            var tween = Active[read];
            if (tween.IsKilled || tween.Parent is not null) continue;
            Active[write++] = tween;
        }
        if (write < Active.Count) Active.RemoveRange(write, Active.Count - write);
    }

    private static void OnResetting()
    {
        foreach (var tween in Active) tween.Abandon();
        Active.Clear();
        S.Hook = null;
        Tween.ResetStatics();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<Tween> Active = new(64);
        public readonly Action TickCallback = Tick;
        public IDisposable? Hook;
    }
}
