using Zorodes.Engine.Animation;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Animation;

/// <summary>Fresh engine statics per test, plus one-liners for the controllers the tests build.</summary>
public abstract class AnimationTestBase : EngineTestBase
{
    protected static (GameObject go, Animator animator, EventProbe probe) Animated(AnimatorController controller, string name = "hero")
    {
        var go = new GameObject(name);
        var probe = go.AddComponent<EventProbe>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (go, animator, probe);
    }

    /// <summary>A one-state controller playing <paramref name="clip"/> as state "S".</summary>
    protected static AnimatorController Single(AnimationClip clip)
    {
        var c = new AnimatorController("single");
        c.AddState("S", clip);
        return c;
    }

    /// <summary>Warnings from animators only: tests outside the engine collection may log at the same time.</summary>
    protected static string[] AnimatorWarnings(LogCapture log) =>
        log.Warnings.Where(static w => w.StartsWith("[Animator]", StringComparison.Ordinal)).ToArray();

    protected static bool IsIn(Animator a, string state, int layer = 0) => a.GetCurrentAnimatorStateInfo(layer).IsName(state);
}
