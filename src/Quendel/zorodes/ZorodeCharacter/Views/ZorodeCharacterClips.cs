/*
 * Builds the animator controller of the characters in code: parameters first, then states with
 * their clips, then the transitions that read the parameters. CreateController is the entry point;
 * ZorodeCharacterBuilder calls it when its game has no controller yet and shares the result among
 * the characters. Attacks, hits, dodges, deaths and poses start from any state on a trigger, while
 * idles and walking follow the integers "state" and "idle_index". Clip tracks address joints by
 * path, so they depend on the node names the builder creates. Clip events call methods of
 * ZorodeBehaviour by name, at times that must agree with the keys around them.
 */
namespace ZorodeCharacter.Views;

/// <summary>
/// The characters' code-built controller: every parameter the fight, the board and the kiosk set, and clips whose
/// events land the blows, play the hit effects, step the feet and toggle the foot IK.
/// </summary>
public static class ZorodeCharacterClips
{
    /// <summary>
    /// State names double as the name of variant 0; later variants append their number, as in
    /// "Idle1".
    /// </summary>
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

    /// <summary>
    /// Shared by the punch, kick and crit clips, so changing the attack variant does not change how
    /// long an attack takes. The event times inside those clips are fixed numbers and do not follow
    /// a change here.
    /// </summary>
    public const float AttackLength = 0.6f;
    /// <summary>
    /// Seconds of blending used by the transitions below.
    /// </summary>
    private const float Fade = 0.08f;

    /// <summary>
    /// These start at the controller's default value. Parameters that need a start value of 1 are
    /// added one by one in CreateController instead.
    /// </summary>
    private static readonly string[] Floats =
        ["character_class", "idle_variant", "r_idle_variant", "punch_variant", "die_variant", "start_anim_offset",
         "gethit_variant", "dodge_variant", "showoff_variant", "die_anim_speed", "gethit_anim_speed"];
    /// <summary>
    /// "state" is 0 for standing and 1 for walking; "punch_index" is 0 for a punch, 1 for a kick
    /// and 2 for a crit.
    /// </summary>
    private static readonly string[] Ints = ["state", "punch_index", "capture_index", "showoff_index", "gethit_index", "dodge_index", "die_index"];
    private static readonly string[] Triggers = ["play_r_idle", "punch", "dodge", "gethit", "gethit_kick", "die", "activate_capture_state", "showoff"];

    /// <summary>
    /// The builder copies this and the kick, crit and idle counts into the behaviour, which keeps
    /// its counts equal to the states made here. A higher count also needs a new arm in the clip
    /// method, or the last motion is repeated.
    /// </summary>
    public const int PunchClips = 3;
    public const int KickClips = 3;
    public const int CritClips = 2;
    public const int IdleClips = 2;
    /// <summary>
    /// Must equal the length of DieBands, which is indexed with the same number.
    /// </summary>
    public const int DieClips = 4;

    /// <summary>
    /// Paths start at the object that carries the animator and must match the builder's node names;
    /// a rename has to be made in both places.
    /// </summary>
    private const string LegR = "Rig/Body/LegR";
    private const string LegL = "Rig/Body/LegL";
    /// <summary>
    /// The foot goals hang beside the rig and not under it, so the body can bob, lean or sway while
    /// the feet stay where they are.
    /// </summary>
    private const string FootGoalR = "IK_right_foot";
    private const string FootGoalL = "IK_left_foot";

    /// <summary>The death motion each "die_variant" value picks, by the upper bound of its band.</summary>
    private static readonly float[] DieBands = [0.2f, 0.42f, 0.62f, float.MaxValue];

    /// <summary>
    /// Expects to run once per controller, since it adds everything to a new one. Rest, death and
    /// action transitions are wired after the states exist, because they refer to the state
    /// objects.
    /// </summary>
    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("ZorodeCharacter");
        foreach (var f in Floats) c.AddFloat(f);
        foreach (var i in Ints) c.AddInt(i);
        foreach (var t in Triggers) c.AddTrigger(t);
        // With "idle_index" at 1 a new character stands at ease and does not take its guard. The
        // speeds start at 1 because they multiply playback: at 0 the state would stand still.
        c.AddInt("idle_index", 1).AddFloat("movespeed", 1f);
        c.AddFloat("punch_anim_speed", 1f).AddFloat("dodge_anim_speed", 1f).AddFloat("showoff_anim_speed", 1f);

        // The idle and fight idle arrays run in parallel, so index i is the same variant in both
        // and the transitions below can pair them.
        var idles = Enumerable.Range(0, IdleClips).Select(i => c.AddState(Variant(IdleState, i), Idle(i))).ToArray();
        var fightIdles = Enumerable.Range(0, IdleClips).Select(i => c.AddState(Variant(FightIdleState, i), FightIdle(i))).ToArray();
        var walk = c.AddState(WalkState, Walk()).WithSpeedParameter("movespeed");
        var attacks = new List<AnimatorState>();
        // The loop number is the value "punch_index" must have for this kind of attack.
        for (var kind = 0; kind < 3; kind++)
        {
            var count = kind switch { 0 => PunchClips, 1 => KickClips, _ => CritClips };
            for (var v = 0; v < count; v++)
            {
                var clip = kind switch { 0 => Punch(v), 1 => Kick(v), _ => Crit(v) };
                var state = c.AddState(Variant(kind switch { 0 => PunchState, 1 => KickState, _ => CritState }, v), clip)
                    .WithSpeedParameter("punch_anim_speed");
                // An attack needs the trigger, its kind and its variant band together, so a single
                // "punch" trigger serves all eight attack states.
                var t = c.AddAnyStateTransition(state).When("punch").WhenEquals("punch_index", kind).WithDuration(Fade);
                // Each clip owns the band of blend values nearest its step; values past the last step play the last clip.
                var step = 1f / Math.Max(1, count - 1);
                // Three clips give a step of 0.5: the first plays below 0.25, the second between
                // 0.25 and 0.75, the third above 0.75. Two clips give a step of 1 and split at
                // 0.5.
                if (v > 0) t.WhenGreater("punch_variant", (v - 0.5f) * step);
                // The first clip gets no lower bound and the last no upper one, so values outside
                // 0 to 1 still find a clip.
                if (v < count - 1) t.WhenLess("punch_variant", (v + 0.5f) * step);
                // Collected for the exit loop at the end; an attack missing from the list would
                // have no way back to the fight idle by itself.
                attacks.Add(state);
            }
        }
        var dodge = c.AddState(DodgeState, Dodge()).WithSpeedParameter("dodge_anim_speed");
        var getHit = c.AddState(GetHitState, GetHit(false));
        var getHitKick = c.AddState(GetHitKickState, GetHit(true));
        var showOff = c.AddState(ShowOffState, ShowOff()).WithSpeedParameter("showoff_anim_speed");
        var emotion = c.AddState(EmotionState, Emotion());
        var capture = c.AddState(CaptureState, Capture());
        // Agrees with the start value of "idle_index"; with a fight idle here the figure would
        // fade out of its guard on the first frame.
        c.baseLayer.defaultState = idles[0];

        for (var i = 0; i < IdleClips; i++)
        {
            // Connects equal variants only, so taking up the guard keeps the stance the character
            // already had.
            idles[i].AddTransition(fightIdles[i]).WhenEquals("idle_index", 0).WithDuration(Fade);
            // Also completes the exit of an action: actions end in a fight idle, and if
            // "idle_index" is not 0 this carries the figure on to the standing one.
            fightIdles[i].AddTransition(idles[i]).WhenNotEqual("idle_index", 0).WithDuration(Fade);
            foreach (var rest in new[] { idles[i], fightIdles[i] })
            {
                // Both kinds of rest can start walking or play the emotion, so neither depends on
                // whether a fight runs.
                rest.AddTransition(walk).WhenEquals("state", 1).WithDuration(Fade);
                rest.AddTransition(emotion).When("play_r_idle").WithDuration(Fade);
            }
            // Out of walking, "idle_index" picks guard or ease and the band picks the variant, so
            // of the four transitions made over the loop one fits a given pair of values.
            IdleBand(walk.AddTransition(fightIdles[i]).WhenEquals("state", 0).WhenEquals("idle_index", 0).WithDuration(Fade), i);
            IdleBand(walk.AddTransition(idles[i]).WhenEquals("state", 0).WhenNotEqual("idle_index", 0).WithDuration(Fade), i);
        }

        for (var v = 0; v < DieClips; v++)
        {
            var die = c.AddState(Variant(DieState, v), Die(v));
            // A value of 0.5 lies between 0.42 and 0.62 and picks variant 2, the spin.
            // NoSelfTransition keeps a repeated trigger from restarting the fall, and deaths are
            // left out of the exit loop, so the body stays down until another trigger takes over.
            var t = c.AddAnyStateTransition(die).When("die").NoSelfTransition().WithDuration(Fade).WhenLess("die_variant", DieBands[v]);
            if (v > 0) t.WhenGreater("die_variant", DieBands[v - 1]);
        }
        // Dodges and hits do without NoSelfTransition, so a second blow during the reaction can
        // start it afresh.
        c.AddAnyStateTransition(dodge).When("dodge").WithDuration(Fade);
        c.AddAnyStateTransition(getHit).When("gethit").WithDuration(Fade);
        c.AddAnyStateTransition(getHitKick).When("gethit_kick").WithDuration(Fade);
        c.AddAnyStateTransition(showOff).When("showoff").NoSelfTransition().WithDuration(Fade);
        // The capture pose loops and has no exit transition; it ends when another any-state
        // trigger fires.
        c.AddAnyStateTransition(capture).When("activate_capture_state").NoSelfTransition().WithDuration(Fade);
        // An action ends in the standing idle the variant names; a rest never fades between idles by itself,
        // since a fade in progress would hold back the next attack.
        foreach (var action in attacks.Concat([dodge, getHit, getHitKick, emotion, showOff]))
            for (var i = 0; i < IdleClips; i++)
                IdleBand(action.AddExitTransition(fightIdles[i], 1f, Fade), i);
        return c;
    }

    /// <summary>The state name of a variant: the kind's name, then the variant's number after the first.</summary>
    public static string Variant(string state, int index) => index == 0 ? state : state + index;

    // The idle blend's steps are one apart with two clips: each variant owns the half nearest its value.
    private static void IdleBand(AnimatorStateTransition t, int index)
    {
        // With two clips the border is 0.5: variant 0 takes the values below it and variant 1
        // those above. Like the attack bands, the outer ends stay open.
        if (index > 0) t.WhenGreater("idle_variant", index - 0.5f);
        if (index < IdleClips - 1) t.WhenLess("idle_variant", index + 0.5f);
    }

    private static AnimationClip Idle(int variant)
    {
        // First and last keys are equal in the looping clips, so the repeat shows no jump.
        var clip = new AnimationClip(variant == 0 ? "zorode_idle" : "zorode_idle_lean", 2f).Looping();
        if (variant == 0)
        {
            // At the top of the breath the hip is 0.5 above the ankle, still within the leg's
            // 0.52, so the feet can stay on their goals.
            clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (1f, new Vector3(0f, 0.52f, 0f)), (2f, new Vector3(0f, 0.5f, 0f)));
            Arms(clip, 2f, new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, -5f));
            Feet(clip, 2f, ZorodeCharacterBuilder.RightFootGoal, ZorodeCharacterBuilder.LeftFootGoal);
        }
        else
        {
            // Weight on one leg, hips swaying over the planted feet.
            clip.PositionTrack("Rig/Body", (0f, new Vector3(0.03f, 0.48f, 0f)), (1f, new Vector3(0.05f, 0.47f, 0f)), (2f, new Vector3(0.03f, 0.48f, 0f)));
            clip.RotationTrack("Rig/Body", (0f, new Vector3(0f, 0f, -4f)), (1f, new Vector3(0f, 0f, -6f)), (2f, new Vector3(0f, 0f, -4f)));
            Arms(clip, 2f, new Vector3(-20f, 0f, 12f), new Vector3(0f, 0f, -5f));
            Feet(clip, 2f, new Vector3(0.12f, 0.02f, 0.04f), new Vector3(-0.14f, 0.02f, -0.04f));
        }
        return clip;
    }

    // Fists up while the fight runs, bouncing on bent knees.
    private static AnimationClip FightIdle(int variant)
    {
        var clip = new AnimationClip(variant == 0 ? "zorode_fight_idle" : "zorode_fight_idle_sway", 1f).Looping();
        // A lower hip over the same ankle height is what bends the knees, because the foot goals
        // do not follow the body.
        var low = variant == 0 ? 0.44f : 0.42f;
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, low + 0.02f, 0f)), (0.5f, new Vector3(0f, low, 0f)), (1f, new Vector3(0f, low + 0.02f, 0f)));
        if (variant == 1)
            clip.RotationTrack("Rig/Body", (0f, new Vector3(0f, -10f, 0f)), (0.5f, new Vector3(0f, 10f, 0f)), (1f, new Vector3(0f, -10f, 0f)));
        Arms(clip, 1f, new Vector3(-70f, 0f, 10f), new Vector3(-70f, 0f, -10f));
        // The right foot stands 0.07 ahead and the left 0.07 behind, which gives a fighting
        // stance.
        Feet(clip, 1f, new Vector3(0.13f, 0.02f, 0.07f), new Vector3(-0.13f, 0.02f, -0.07f));
        return clip;
    }

    // The feet stride under the body; the knees follow them.
    private static AnimationClip Walk()
    {
        const float l = 0.6f;
        var clip = new AnimationClip("zorode_walk", l).Looping();
        // Quarter, half and three quarters of the cycle: 0.15, 0.3 and 0.45 seconds.
        float q = l * 0.25f, h = l * 0.5f, e = l * 0.75f;
        Vector3 R(float y, float z) => new(0.1f, y, z);
        Vector3 L(float y, float z) => new(-0.1f, y, z);
        // In the first half the right foot slides from 0.12 to -0.12 at ground height, in the
        // second it lifts to 0.1 and swings forward. The left track is the same motion half a
        // cycle later, so one foot is always down.
        clip.PositionTrack(FootGoalR, (0f, R(0.02f, 0.12f)), (q, R(0.02f, 0f)), (h, R(0.02f, -0.12f)), (e, R(0.1f, 0f)), (l, R(0.02f, 0.12f)));
        clip.PositionTrack(FootGoalL, (0f, L(0.02f, -0.12f)), (q, L(0.1f, 0f)), (h, L(0.02f, 0.12f)), (e, L(0.02f, 0f)), (l, L(0.02f, -0.12f)));
        // The arms swing around the raised guard of -50 degrees, one up while the other is down.
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-50f, 0f, 0f)), (q, new Vector3(-70f, 0f, 0f)), (e, new Vector3(-40f, 0f, 0f)), (l, new Vector3(-50f, 0f, 0f)));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-50f, 0f, 0f)), (q, new Vector3(-40f, 0f, 0f)), (e, new Vector3(-70f, 0f, 0f)), (l, new Vector3(-50f, 0f, 0f)));
        // The body is highest when the feet pass beneath it and lowest when they are spread, since
        // a spread leg reaches less far down.
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.46f, 0f)), (q, new Vector3(0f, 0.49f, 0f)), (h, new Vector3(0f, 0.46f, 0f)), (e, new Vector3(0f, 0.49f, 0f)), (l, new Vector3(0f, 0.46f, 0f)));
        // Fires in mid-stance, when the right foot is under the body and the left one is raised;
        // the second event marks the mirrored moment.
        clip.Event(q, nameof(ZorodeBehaviour.FootStepEvent), 0);
        clip.Event(e, nameof(ZorodeBehaviour.FootStepEvent), 1);
        return clip;
    }

    // Every variant of a kind lands its blow with the same limb at the same moment, so the fight's timing keeps.
    private static AnimationClip Punch(int variant)
    {
        var clip = new AnimationClip(variant switch { 0 => "zorode_jab", 1 => "zorode_hook", _ => "zorode_uppercut" }, AttackLength);
        // Gives the arm's wind-up, its pose at the blow and the turn of the body in degrees. The
        // hook swings in from the side and so has the largest turn, -40.
        var (wind, strike, twist) = variant switch
        {
            0 => (new Vector3(-40f, 0f, 0f), new Vector3(-100f, 0f, 0f), -20f),
            1 => (new Vector3(-60f, 0f, 50f), new Vector3(-95f, 0f, -35f), -40f),
            _ => (new Vector3(10f, 0f, 10f), new Vector3(-160f, 0f, 0f), -10f),
        };
        // Starts and ends at the -70 degrees of the fight idle's guard, so the fades in and out
        // have little to bridge.
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-70f, 0f, 0f)), (0.2f, wind), (0.3f, strike), (AttackLength, new Vector3(-70f, 0f, 0f)));
        clip.RotationTrack("Rig/Body", (0f, Vector3.Zero), (0.3f, new Vector3(variant == 2 ? -8f : 0f, twist, 0f)), (AttackLength, Vector3.Zero));
        // The jab and the hook dip to 0.43 and the uppercut rises to 0.49; all three lean 0.06
        // into the blow.
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.46f, 0f)), (0.3f, new Vector3(0f, variant == 2 ? 0.49f : 0.43f, 0.06f)), (AttackLength, new Vector3(0f, 0.46f, 0f)));
        // Must stay on the same time as the strike key, or the hit lands before or after the fist
        // arrives. The argument 0 goes with the right side, as in the kick.
        clip.Event(0.3f, nameof(ZorodeBehaviour.PunchHandAnimEvent), 0);
        return clip;
    }

    private static AnimationClip Kick(int variant)
    {
        var clip = new AnimationClip(variant switch { 0 => "zorode_front_kick", 1 => "zorode_side_kick", _ => "zorode_low_kick" }, AttackLength);
        var strike = variant switch
        {
            0 => new Vector3(-85f, 0f, 0f),
            1 => new Vector3(-60f, 0f, 55f),
            _ => new Vector3(-40f, 0f, -20f),
        };
        // The leg draws back 20 degrees at 0.2 and reaches its strike at 0.32, the time of the
        // kick event below.
        clip.RotationTrack(LegR, (0f, Vector3.Zero), (0.2f, new Vector3(20f, 0f, 0f)), (0.32f, strike), (AttackLength, Vector3.Zero));
        clip.RotationTrack("Rig/Body", (0f, Vector3.Zero), (0.32f, new Vector3(variant == 0 ? 12f : 0f, 0f, variant == 1 ? -18f : 0f)), (AttackLength, Vector3.Zero));
        // The foot IK events come as a pair around the swing, before the leg has risen and shortly
        // before the clip ends. Keep both, as the second one undoes the first.
        clip.Event(0.05f, nameof(ZorodeBehaviour.RightFootIKEvent));
        clip.Event(0.32f, nameof(ZorodeBehaviour.KickFootAnimEvent), 0);
        clip.Event(0.55f, nameof(ZorodeBehaviour.RightFootIKEvent));
        return clip;
    }

    // A knee then an elbow: the knee lands the blow, the elbow only flashes.
    private static AnimationClip Crit(int variant)
    {
        var clip = new AnimationClip(variant == 0 ? "zorode_crit" : "zorode_crit_jump", AttackLength);
        clip.RotationTrack(LegL, (0f, Vector3.Zero), (0.3f, new Vector3(variant == 0 ? -70f : -100f, 0f, 0f)), (AttackLength, Vector3.Zero));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-70f, 0f, 0f)), (0.3f, new Vector3(-120f, 0f, 40f)), (AttackLength, new Vector3(-70f, 0f, 0f)));
        // The jump lifts the whole rig by 0.18 at the moment of the blow, which leaves the body's
        // own track free.
        if (variant == 1)
            clip.PositionTrack("Rig", (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0.18f, 0.1f)), (AttackLength, Vector3.Zero));
        clip.Event(0.05f, nameof(ZorodeBehaviour.LeftFootIKEvent));
        clip.Event(0.3f, nameof(ZorodeBehaviour.KickKneeAnimEvent), 1);
        // Follows the knee by 0.06 seconds, so the two effects are seen one after the other.
        clip.Event(0.36f, nameof(ZorodeBehaviour.HitEffectElbowEvent), 1);
        clip.Event(0.55f, nameof(ZorodeBehaviour.LeftFootIKEvent));
        return clip;
    }

    private static AnimationClip Dodge()
    {
        var clip = new AnimationClip("zorode_dodge", 0.4f);
        // The body ducks by 0.1 and moves back 0.2 within 0.15 seconds, then takes the longer rest
        // of the clip to return.
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (0.15f, new Vector3(0f, 0.4f, -0.2f)), (0.4f, new Vector3(0f, 0.5f, 0f)));
        clip.RotationTrack("Rig/Body", (0f, Vector3.Zero), (0.15f, new Vector3(-20f, 0f, 0f)), (0.4f, Vector3.Zero));
        return clip;
    }

    // The blow knocks the body back over the planted feet, then it settles into its guard again.
    private static AnimationClip GetHit(bool low)
    {
        var clip = new AnimationClip(low ? "zorode_gethit_kick" : "zorode_gethit", 0.35f);
        var bend = low ? new Vector3(25f, 0f, 0f) : new Vector3(-18f, 0f, 0f);
        // A low blow folds the whole body forward by 25 degrees, a high one only throws the head
        // back by 18.
        clip.RotationTrack(low ? "Rig/Body" : "Rig/Body/Head", (0f, Vector3.Zero), (0.1f, bend), (0.35f, Vector3.Zero));
        // Starts and ends at 0.46, the upper height of the first fight idle, so the return to
        // guard has no step in height.
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.46f, 0f)), (0.08f, new Vector3(0f, low ? 0.4f : 0.44f, -0.14f)), (0.35f, new Vector3(0f, 0.46f, 0f)));
        return clip;
    }

    // Back, face down, spun to the side, or folding at the knees: all last as long, so a fall ends when the fight expects.
    // Each lift raises the fallen figure so its lowest piece rests on the ground instead of in it; a face-down fall
    // stretches the arms past the head and a fall on the side lays the arms along the body, so the torso lies on the
    // ground instead of being propped on a hand, and the legs straighten out of the stance.
    private static AnimationClip Die(int variant)
    {
        var clip = new AnimationClip(variant switch { 0 => "zorode_die", 1 => "zorode_die_forward", 2 => "zorode_die_spin", _ => "zorode_die_knees" }, 0.8f);
        // Each case pairs the final rotation of the rig with the height that brings the fallen
        // figure to the ground. The knee fall has a negative lift because it sinks instead of
        // lying flat.
        var (fall, lift) = variant switch
        {
            0 => (new Vector3(-90f, 0f, 0f), 0.2f),
            1 => (new Vector3(86f, 0f, 0f), DieForwardLift),
            2 => (new Vector3(0f, 180f, 90f), DieSpinLift),
            _ => (new Vector3(-60f, 0f, 0f), -0.05f),
        };
        // Most of the fall is done by 0.6: falling backwards it has reached -84.6 of -90 degrees,
        // and the rest is a short settling. The lift does the same by ending 0.02 lower.
        clip.RotationTrack("Rig", (0f, Vector3.Zero), (0.6f, fall * 0.94f), (0.8f, fall));
        clip.PositionTrack("Rig", (0f, Vector3.Zero), (0.6f, new Vector3(0f, lift + 0.02f, 0f)), (0.8f, new Vector3(0f, lift, 0f)));
        // The falls on the back and on the knees set no tracks for the limbs.
        if (variant is 1 or 2)
        {
            var (right, left) = variant == 1 ? (DieForwardArm, DieForwardArm) : (DieSpinArmR, DieSpinArmL);
            // Starts from the fight idle's arm pose and holds the final one from 0.5 on, before
            // the body comes to rest at 0.8.
            clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-70f, 0f, 10f)), (0.5f, right), (0.8f, right));
            clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-70f, 0f, -10f)), (0.5f, left), (0.8f, left));
            // Tracks that stay at zero still matter: they hold the thighs straight for the length
            // of the clip.
            clip.RotationTrack(LegR, (0f, Vector3.Zero), (0.8f, Vector3.Zero));
            clip.RotationTrack(LegL, (0f, Vector3.Zero), (0.8f, Vector3.Zero));
            if (variant == 1)
            {
                // The path runs on through the knee and ankle nodes the builder names after the
                // leg.
                clip.RotationTrack(LegR + "/LegR_knee/LegR_tip", (0f, Vector3.Zero), (0.6f, DieForwardToes), (0.8f, DieForwardToes));
                clip.RotationTrack(LegL + "/LegL_knee/LegL_tip", (0f, Vector3.Zero), (0.6f, DieForwardToes), (0.8f, DieForwardToes));
            }
            // Face down the head alone turns aside; in the spin the whole body rolls by 60
            // degrees.
            var roll = variant == 1 ? DieForwardHead : DieSpinRoll;
            clip.RotationTrack(variant == 1 ? "Rig/Body/Head" : "Rig/Body", (0f, Vector3.Zero), (0.6f, roll), (0.8f, roll));
        }
        // Comes early because the foot goals stay on the ground outside the rig, and feet still
        // tied to them would not go down with the body.
        clip.Event(0.1f, nameof(ZorodeBehaviour.ToggleFeetIKEvent));
        return clip;
    }

    /// <summary>
    /// Turns the head a quarter to the side, so that the figure does not lie on its face.
    /// </summary>
    private static readonly Vector3 DieForwardHead = new(0f, 90f, 0f);
    private static readonly Vector3 DieSpinRoll = new(0f, 60f, 0f);
    /// <summary>
    /// Tips the feet down into line with the legs, so the toes do not hold the lying figure up.
    /// </summary>
    private static readonly Vector3 DieForwardToes = new(60f, 0f, 0f);
    /// <summary>
    /// The lifts belong to the fall angles and limb poses of their variant; after changing one of
    /// those, the height has to be matched again.
    /// </summary>
    private const float DieForwardLift = 0.15f;
    private const float DieSpinLift = 0.28f;
    private static readonly Vector3 DieForwardArm = new(-170f, 0f, 0f);
    /// <summary>
    /// A zero rotation lets the arm hang from the shoulder along the body.
    /// </summary>
    private static readonly Vector3 DieSpinArmR = new(0f, 0f, 0f);
    private static readonly Vector3 DieSpinArmL = new(0f, 0f, 0f);

    private static AnimationClip ShowOff()
    {
        var clip = new AnimationClip("zorode_showoff", 1.2f);
        clip.RotationTrack("Rig/Body/ArmR", (0f, new Vector3(-70f, 0f, 0f)), (0.4f, new Vector3(-175f, 0f, 0f)), (0.9f, new Vector3(-175f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)));
        clip.RotationTrack("Rig/Body/ArmL", (0f, new Vector3(-70f, 0f, 0f)), (0.4f, new Vector3(-175f, 0f, 0f)), (0.9f, new Vector3(-175f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)));
        // At the peak the hip is 0.63 above the foot goals, more than the leg's 0.52, so the legs
        // cannot reach them and the figure appears to jump.
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (0.5f, new Vector3(0f, 0.65f, 0f)), (1.2f, new Vector3(0f, 0.5f, 0f)));
        return clip;
    }

    private static AnimationClip Emotion()
    {
        var clip = new AnimationClip("zorode_emotion", 1.5f);
        // Moves nothing but the head, which looks 35 degrees to either side and returns to the
        // front.
        clip.RotationTrack("Rig/Body/Head", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 35f, 0f)), (1f, new Vector3(0f, -35f, 0f)), (1.5f, Vector3.Zero));
        return clip;
    }

    // Arms crossed, guarding the kiosk.
    private static AnimationClip Capture()
    {
        var clip = new AnimationClip("zorode_capture", 2f).Looping();
        Arms(clip, 2f, new Vector3(-80f, 40f, 0f), new Vector3(-80f, -40f, 0f));
        Feet(clip, 2f, new Vector3(0.14f, 0.02f, 0f), new Vector3(-0.14f, 0.02f, 0f));
        clip.PositionTrack("Rig/Body", (0f, new Vector3(0f, 0.5f, 0f)), (1f, new Vector3(0f, 0.51f, 0f)), (2f, new Vector3(0f, 0.5f, 0f)));
        return clip;
    }

    /// <summary>
    /// Holds a still pose with two equal keys. The length has to be that of the clip, so the pose
    /// covers all of it.
    /// </summary>
    private static void Arms(AnimationClip clip, float length, Vector3 right, Vector3 left)
    {
        clip.RotationTrack("Rig/Body/ArmR", (0f, right), (length, right));
        clip.RotationTrack("Rig/Body/ArmL", (0f, left), (length, left));
    }

    /// <summary>
    /// Takes positions in the character's own space and not relative to the hips, so the stance
    /// holds however the body track moves.
    /// </summary>
    private static void Feet(AnimationClip clip, float length, Vector3 right, Vector3 left)
    {
        clip.PositionTrack(FootGoalR, (0f, right), (length, right));
        clip.PositionTrack(FootGoalL, (0f, left), (length, left));
    }
}
