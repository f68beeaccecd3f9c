namespace Zorodes.Engine.Animation;

/// <summary>Steps every enabled animator and clip player once per frame, in the order they were enabled.</summary>
internal static class AnimationSystem
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static BehaviourList Playing => S.Playing;

    static AnimationSystem()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    public static void Add(Behaviour component)
    {
        Playing.Add(component);
        // PostUpdate: after scripts' Update (and the routines that resume there first) and before LateUpdate, where the editor engine animates.
        S.Hook ??= PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
    }

    public static void Remove(Behaviour component) => Playing.Remove(component);

    private static void Tick() => Playing.ForEach(static b => ((IAnimationTickable)b).TickFromLoop(), "Animation update", false);

    private static void OnResetting()
    {
        Playing.Clear();
        S.Hook = null;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly BehaviourList Playing = new();
        public IDisposable? Hook;
    }
}
