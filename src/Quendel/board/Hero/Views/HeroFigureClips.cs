/*
 * Builds the hero's animations in code: two idle loops and a walk loop, joined in one controller.
 * CreateController registers the clips as states and adds any-state transitions driven by the
 * integer parameters for state and idle variant, while a float parameter scales the walk's speed.
 * The tracks address body parts by path, such as "Body/ArmR", so the figure's hierarchy has to use
 * the same names.
 */
using System.Numerics;
using Zorodes.Engine.Animation;

namespace Hero.Views;

/// <summary>The figure's code-built clips and the controller that switches them by the "state" parameter.</summary>
public static class HeroFigureClips
{
    public const string WalkStateName = "Walk";
    public const float WalkLength = 0.6f;
    public const float FadeSeconds = 0.12f;

    /// <summary>
    /// Peak swing of the legs to either side of the rest pose; the arms use a smaller one.
    /// </summary>
    private const float LegSwing = 32f;
    private const float ArmSwing = 26f;

    /// <summary>Idle variants are numbered from 1; anything else plays the first.</summary>
    public static string IdleStateName(int index) => index == 2 ? "Idle2" : "Idle1";

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("HeroFigure")
            .AddInt(HeroFigure.StateParameter)
            .AddInt(HeroFigure.IdleIndexParameter, 1)
            .AddFloat(HeroFigure.WalkSpeedParameter, 1f);
        // Names come from IdleStateName, so code that looks up a state by idle index finds the
        // same one.
        var idle1 = controller.AddState(IdleStateName(1), Breathing());
        var idle2 = controller.AddState(IdleStateName(2), LookingAround());
        var walk = controller.AddState(WalkStateName, Walk()).WithSpeedParameter(HeroFigure.WalkSpeedParameter);
        controller.baseLayer.defaultState = idle1;
        // The walk looks only at the state parameter, so it can start from either idle whatever
        // the idle index is. NoSelfTransition matters because the condition stays true while
        // walking and would otherwise match again from the walk itself.
        controller.AddAnyStateTransition(walk).WhenEquals(HeroFigure.StateParameter, HeroFigure.WalkState).NoSelfTransition().WithDuration(FadeSeconds);
        controller.AddAnyStateTransition(idle2).WhenEquals(HeroFigure.StateParameter, HeroFigure.IdleState)
            .WhenEquals(HeroFigure.IdleIndexParameter, 2).NoSelfTransition().WithDuration(FadeSeconds);
        // "Not 2" mirrors the fallback in IdleStateName: index 1, 0 or 7 all lead here. Together
        // with the transition above exactly one idle matches, so a third variant needs both
        // conditions and the name mapping changed.
        controller.AddAnyStateTransition(idle1).WhenEquals(HeroFigure.StateParameter, HeroFigure.IdleState)
            .WhenNotEqual(HeroFigure.IdleIndexParameter, 2).NoSelfTransition().WithDuration(FadeSeconds);
        return controller;
    }

    /// <summary>A loop of two strides; each foot's contact calls the footstep event with the foot (0 right, 1 left).</summary>
    public static AnimationClip Walk()
    {
        var clip = new AnimationClip("hero_walk", WalkLength).Looping();
        // Quarter points of the loop: with a length of 0.6 they fall at 0.15, 0.3, 0.45 and 0.6
        // seconds. The first and last keys of each track are equal, so the loop closes without a
        // jump.
        float q = WalkLength * 0.25f, h = WalkLength * 0.5f, e = WalkLength * 0.75f, l = WalkLength;
        clip.RotationTrack("LegR", (0f, Vector3.Zero), (q, new Vector3(LegSwing, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(-LegSwing, 0f, 0f)), (l, Vector3.Zero));
        clip.RotationTrack("LegL", (0f, Vector3.Zero), (q, new Vector3(-LegSwing, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(LegSwing, 0f, 0f)), (l, Vector3.Zero));
        // Each arm swings against the leg on its own side: at 0.15 s the right leg is at +32 and
        // the right arm at -26.
        clip.RotationTrack("Body/ArmR", (0f, Vector3.Zero), (q, new Vector3(-ArmSwing, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(ArmSwing, 0f, 0f)), (l, Vector3.Zero));
        clip.RotationTrack("Body/ArmL", (0f, Vector3.Zero), (q, new Vector3(ArmSwing, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(-ArmSwing, 0f, 0f)), (l, Vector3.Zero));
        // The body dips from 0.53 to 0.49 twice per loop, at the moments when the legs are
        // furthest apart, and rises as they pass each other.
        clip.PositionTrack("Body", (0f, new Vector3(0f, 0.53f, 0f)), (q, new Vector3(0f, 0.49f, 0f)), (h, new Vector3(0f, 0.53f, 0f)),
            (e, new Vector3(0f, 0.49f, 0f)), (l, new Vector3(0f, 0.53f, 0f)));
        // Both events sit on the widest leg positions, so they must move along with the leg keys
        // if the timing changes.
        clip.Event(q, HeroFigure.FootStepEvent, 0);
        clip.Event(e, HeroFigure.FootStepEvent, 1);
        return clip;
    }

    private static AnimationClip Breathing()
    {
        var clip = new AnimationClip("hero_idle_1", 2f).Looping();
        // Rises by 0.02 and sinks back over two seconds, while the arms open from 4 to 7 in step
        // with it.
        clip.PositionTrack("Body", (0f, new Vector3(0f, 0.5f, 0f)), (1f, new Vector3(0f, 0.52f, 0f)), (2f, new Vector3(0f, 0.5f, 0f)));
        clip.RotationTrack("Body/ArmR", (0f, new Vector3(0f, 0f, 4f)), (1f, new Vector3(0f, 0f, 7f)), (2f, new Vector3(0f, 0f, 4f)));
        clip.RotationTrack("Body/ArmL", (0f, new Vector3(0f, 0f, -4f)), (1f, new Vector3(0f, 0f, -7f)), (2f, new Vector3(0f, 0f, -4f)));
        // Constant zero keys hold the legs straight in this clip, in contrast to the swing the
        // walk gives them.
        clip.RotationTrack("LegR", (0f, Vector3.Zero), (2f, Vector3.Zero));
        clip.RotationTrack("LegL", (0f, Vector3.Zero), (2f, Vector3.Zero));
        return clip;
    }

    private static AnimationClip LookingAround()
    {
        var clip = new AnimationClip("hero_idle_2", 3f).Looping();
        // The head turns to one side by 0.8 s, to the other by 1.6 s, is back in front at 2.4 s
        // and rests there until the loop restarts at 3 s.
        clip.RotationTrack("Body/Head", (0f, Vector3.Zero), (0.8f, new Vector3(0f, 35f, 0f)), (1.6f, new Vector3(0f, -35f, 0f)), (2.4f, Vector3.Zero), (3f, Vector3.Zero));
        clip.PositionTrack("Body", (0f, new Vector3(0f, 0.5f, 0f)), (1.5f, new Vector3(0f, 0.52f, 0f)), (3f, new Vector3(0f, 0.5f, 0f)));
        clip.RotationTrack("Body/ArmR", (0f, new Vector3(0f, 0f, 4f)), (3f, new Vector3(0f, 0f, 4f)));
        clip.RotationTrack("Body/ArmL", (0f, new Vector3(0f, 0f, -4f)), (3f, new Vector3(0f, 0f, -4f)));
        clip.RotationTrack("LegR", (0f, Vector3.Zero), (3f, Vector3.Zero));
        clip.RotationTrack("LegL", (0f, Vector3.Zero), (3f, Vector3.Zero));
        return clip;
    }
}
