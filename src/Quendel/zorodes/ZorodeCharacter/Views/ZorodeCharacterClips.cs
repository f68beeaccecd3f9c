using System.Numerics;
using Zorodes.Engine.Animation;

namespace ZorodeCharacter.Views;

/// <summary>
/// The characters' code-built controller: every parameter the fight, the board and the kiosk set, and clips whose
/// events land the blows, play the hit effects, step the feet and toggle the foot IK.
/// </summary>
public static class ZorodeCharacterClips
{
    public const string IdleState = "Idle";
    public const string FightIdleState = "FightIdle";
    public const string WalkState = "Walk";
    public const string PunchState = "Punch";
    public const string KickState = "Kick";
    public const string CritState = "Crit";
    public const string DodgeState = "Dodge";
    public const string GetHitState = "GetHit";
    public const string GetHitKickState = "GetHitKick";
    public const string DieState = "Die";
    public const string ShowOffState = "ShowOff";
    public const string EmotionState = "Emotion";
    public const string CaptureState = "Capture";

    public const float AttackLength = 0.6f;
    private const float Fade = 0.08f;

    private static readonly string[] Floats =
        ["character_class", "idle_variant", "r_idle_variant", "punch_variant", "die_variant", "start_anim_offset",
         "gethit_variant", "dodge_variant", "showoff_variant", "die_anim_speed", "gethit_anim_speed"];
    private static readonly string[] Ints = ["state", "punch_index", "capture_index", "showoff_index", "gethit_index", "dodge_index", "die_index"];
    private static readonly string[] Triggers = ["play_r_idle", "punch", "dodge", "gethit", "gethit_kick", "die", "activate_capture_state", "showoff"];

    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("ZorodeCharacter");
        foreach (var f in Floats) c.AddFloat(f);
        foreach (var i in Ints) c.AddInt(i);
        foreach (var t in Triggers) c.AddTrigger(t);
        c.AddInt("idle_index", 1).AddFloat("movespeed", 1f);
        c.AddFloat("punch_anim_speed", 1f).AddFloat("dodge_anim_speed", 1f).AddFloat("showoff_anim_speed", 1f);

        var idle = c.AddState(IdleState, Idle());
        var fightIdle = c.AddState(FightIdleState, FightIdle());
        var walk = c.AddState(WalkState, Walk()).WithSpeedParameter("movespeed");
        var punch = c.AddState(PunchState, Punch()).WithSpeedParameter("punch_anim_speed");
        var kick = c.AddState(KickState, Kick()).WithSpeedParameter("punch_anim_speed");
        var crit = c.AddState(CritState, Crit()).WithSpeedParameter("punch_anim_speed");
        var dodge = c.AddState(DodgeState, Dodge()).WithSpeedParameter("dodge_anim_speed");
        var getHit = c.AddState(GetHitState, GetHit(false));
        var getHitKick = c.AddState(GetHitKickState, GetHit(true));
        var die = c.AddState(DieState, Die());
        var showOff = c.AddState(ShowOffState, ShowOff()).WithSpeedParameter("showoff_anim_speed");
        var emotion = c.AddState(EmotionState, Emotion());
        var capture = c.AddState(CaptureState, Capture());
        c.baseLayer.defaultState = idle;

        idle.AddTransition(fightIdle).WhenEquals("idle_index", 0).WithDuration(Fade);
        fightIdle.AddTransition(idle).WhenNotEqual("idle_index", 0).WithDuration(Fade);
        foreach (var rest in new[] { idle, fightIdle })
        {
            rest.AddTransition(walk).WhenEquals("state", 1).WithDuration(Fade);
            rest.AddTransition(emotion).When("play_r_idle").WithDuration(Fade);
        }
        walk.AddTransition(fightIdle).WhenEquals("state", 0).WhenEquals("idle_index", 0).WithDuration(Fade);
        walk.AddTransition(idle).WhenEquals("state", 0).WhenNotEqual("idle_index", 0).WithDuration(Fade);

        c.AddAnyStateTransition(die).When("die").NoSelfTransition().WithDuration(Fade);
        c.AddAnyStateTransition(punch).When("punch").WhenEquals("punch_index", 0).WithDuration(Fade);
        c.AddAnyStateTransition(kick).When("punch").WhenEquals("punch_index", 1).WithDuration(Fade);
        c.AddAnyStateTransition(crit).When("punch").WhenEquals("punch_index", 2).WithDuration(Fade);
        c.AddAnyStateTransition(dodge).When("dodge").WithDuration(Fade);
        c.AddAnyStateTransition(getHit).When("gethit").WithDuration(Fade);
        c.AddAnyStateTransition(getHitKick).When("gethit_kick").WithDuration(Fade);
        c.AddAnyStateTransition(showOff).When("showoff").NoSelfTransition().WithDuration(Fade);
        c.AddAnyStateTransition(capture).When("activate_capture_state").NoSelfTransition().WithDuration(Fade);
        foreach (var action in new[] { punch, kick, crit, dodge, getHit, getHitKick, emotion })
            action.AddExitTransition(fightIdle, 1f, Fade);
        showOff.AddExitTransition(fightIdle, 1f, Fade);
        return c;
    }

    private static AnimationClip Idle()
    {
        var clip = new AnimationClip("zorode_idle", 2f).Looping();
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (1f, new Vector3(0f, 0.52f, 0f)), (2f, new Vector3(0f, 0.5f, 0f)));
        Arms(clip, 2f, new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, -5f));
        Legs(clip, 2f, Vector3.Zero, Vector3.Zero);
        return clip;
    }

    // Fists up while the fight runs.
    private static AnimationClip FightIdle()
    {
        var clip = new AnimationClip("zorode_fight_idle", 1f).Looping();
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.48f, 0f)), (0.5f, new Vector3(0f, 0.46f, 0f)), (1f, new Vector3(0f, 0.48f, 0f)));
        Arms(clip, 1f, new Vector3(-70f, 0f, 10f), new Vector3(-70f, 0f, -10f));
        Legs(clip, 1f, new Vector3(-8f, 0f, 0f), new Vector3(8f, 0f, 0f));
        return clip;
    }

    private static AnimationClip Walk()
    {
        const float l = 0.6f;
        var clip = new AnimationClip("zorode_walk", l).Looping();
        float q = l * 0.25f, h = l * 0.5f, e = l * 0.75f;
        clip.RotationTrack("Rig/LegR", (0f, Vector3.Zero), (q, new Vector3(30f, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(-30f, 0f, 0f)), (l, Vector3.Zero));
        clip.RotationTrack("Rig/LegL", (0f, Vector3.Zero), (q, new Vector3(-30f, 0f, 0f)), (h, Vector3.Zero), (e, new Vector3(30f, 0f, 0f)), (l, Vector3.Zero));
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-50f, 0f, 0f)), (q, new Vector3(-70f, 0f, 0f)), (e, new Vector3(-40f, 0f, 0f)), (l, new Vector3(-50f, 0f, 0f)));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-50f, 0f, 0f)), (q, new Vector3(-40f, 0f, 0f)), (e, new Vector3(-70f, 0f, 0f)), (l, new Vector3(-50f, 0f, 0f)));
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (q, new Vector3(0f, 0.47f, 0f)), (h, new Vector3(0f, 0.5f, 0f)), (e, new Vector3(0f, 0.47f, 0f)), (l, new Vector3(0f, 0.5f, 0f)));
        clip.Event(q, nameof(ZorodeBehaviour.FootStepEvent), 0);
        clip.Event(e, nameof(ZorodeBehaviour.FootStepEvent), 1);
        return clip;
    }

    private static AnimationClip Punch()
    {
        var clip = new AnimationClip("zorode_punch", AttackLength);
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-70f, 0f, 0f)), (0.2f, new Vector3(-40f, 0f, 0f)), (0.3f, new Vector3(-100f, 0f, 0f)), (AttackLength, new Vector3(-70f, 0f, 0f)));
        clip.RotationTrack("Rig/Body", (0f, Vector3.Zero), (0.3f, new Vector3(0f, -20f, 0f)), (AttackLength, Vector3.Zero));
        clip.Event(0.3f, nameof(ZorodeBehaviour.PunchHandAnimEvent), 0);
        return clip;
    }

    private static AnimationClip Kick()
    {
        var clip = new AnimationClip("zorode_kick", AttackLength);
        clip.RotationTrack("Rig/LegR", (0f, Vector3.Zero), (0.2f, new Vector3(20f, 0f, 0f)), (0.32f, new Vector3(-85f, 0f, 0f)), (AttackLength, Vector3.Zero));
        clip.Event(0.05f, nameof(ZorodeBehaviour.RightFootIKEvent));
        clip.Event(0.32f, nameof(ZorodeBehaviour.KickFootAnimEvent), 0);
        clip.Event(0.55f, nameof(ZorodeBehaviour.RightFootIKEvent));
        return clip;
    }

    // A knee then an elbow: the knee lands the blow, the elbow only flashes.
    private static AnimationClip Crit()
    {
        var clip = new AnimationClip("zorode_crit", AttackLength);
        clip.RotationTrack("Rig/LegL", (0f, Vector3.Zero), (0.3f, new Vector3(-70f, 0f, 0f)), (AttackLength, Vector3.Zero));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-70f, 0f, 0f)), (0.3f, new Vector3(-120f, 0f, 40f)), (AttackLength, new Vector3(-70f, 0f, 0f)));
        clip.Event(0.05f, nameof(ZorodeBehaviour.LeftFootIKEvent));
        clip.Event(0.3f, nameof(ZorodeBehaviour.KickKneeAnimEvent), 1);
        clip.Event(0.36f, nameof(ZorodeBehaviour.HitEffectElbowEvent), 1);
        clip.Event(0.55f, nameof(ZorodeBehaviour.LeftFootIKEvent));
        return clip;
    }

    private static AnimationClip Dodge()
    {
        var clip = new AnimationClip("zorode_dodge", 0.4f);
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (0.15f, new Vector3(0f, 0.4f, -0.2f)), (0.4f, new Vector3(0f, 0.5f, 0f)));
        clip.RotationTrack("Rig/Body", (0f, Vector3.Zero), (0.15f, new Vector3(-20f, 0f, 0f)), (0.4f, Vector3.Zero));
        return clip;
    }

    private static AnimationClip GetHit(bool low)
    {
        var clip = new AnimationClip(low ? "zorode_gethit_kick" : "zorode_gethit", 0.35f);
        var bend = low ? new Vector3(25f, 0f, 0f) : new Vector3(-18f, 0f, 0f);
        clip.RotationTrack(low ? "Rig/Body" : "Rig/Body/Head", (0f, Vector3.Zero), (0.1f, bend), (0.35f, Vector3.Zero));
        return clip;
    }

    private static AnimationClip Die()
    {
        var clip = new AnimationClip("zorode_die", 0.8f);
        clip.RotationTrack("Rig", (0f, Vector3.Zero), (0.6f, new Vector3(-85f, 0f, 0f)), (0.8f, new Vector3(-90f, 0f, 0f)));
        clip.PositionTrack("Rig", (0f, Vector3.Zero), (0.6f, new Vector3(0f, 0.12f, 0f)), (0.8f, new Vector3(0f, 0.1f, 0f)));
        clip.Event(0.1f, nameof(ZorodeBehaviour.ToggleFeetIKEvent));
        return clip;
    }

    private static AnimationClip ShowOff()
    {
        var clip = new AnimationClip("zorode_showoff", 1.2f);
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-70f, 0f, 0f)), (0.4f, new Vector3(-175f, 0f, 0f)), (0.9f, new Vector3(-175f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-70f, 0f, 0f)), (0.4f, new Vector3(-175f, 0f, 0f)), (0.9f, new Vector3(-175f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)));
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (0.5f, new Vector3(0f, 0.65f, 0f)), (1.2f, new Vector3(0f, 0.5f, 0f)));
        return clip;
    }

    private static AnimationClip Emotion()
    {
        var clip = new AnimationClip("zorode_emotion", 1.5f);
        clip.RotationTrack("Rig/Body/Head", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 35f, 0f)), (1f, new Vector3(0f, -35f, 0f)), (1.5f, Vector3.Zero));
        return clip;
    }

    // Arms crossed, guarding the kiosk.
    private static AnimationClip Capture()
    {
        var clip = new AnimationClip("zorode_capture", 2f).Looping();
        Arms(clip, 2f, new Vector3(-80f, 40f, 0f), new Vector3(-80f, -40f, 0f));
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (1f, new Vector3(0f, 0.51f, 0f)), (2f, new Vector3(0f, 0.5f, 0f)));
        return clip;
    }

    private static void Arms(AnimationClip clip, float length, Vector3 right, Vector3 left)
    {
        clip.RotationTrack("Rig/Body/ArmR", (0f, right), (length, right));
        clip.RotationTrack("Rig/Body/ArmL", (0f, left), (length, left));
    }

    private static void Legs(AnimationClip clip, float length, Vector3 right, Vector3 left)
    {
        clip.RotationTrack("Rig/LegR", (0f, right), (length, right));
        clip.RotationTrack("Rig/LegL", (0f, left), (length, left));
    }
}
