/*
 * Drives a built figure frame by frame with fixed time steps and checks which clip plays, how
 * deaths come to rest, how the feet hold their goals and how the hit flash fades. Each test takes
 * a figure from Fighter, lets a few frames settle it, sets parameters or fires a trigger, and then
 * steps on before measuring. Positions are taken from the transforms after the frames have run, so
 * the results include both the clip and the foot IK.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using ZorodeCharacter.Data;
using ZorodeCharacter.Views;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeCharacterParts;

/// <summary>The blend parameters pick the clip that plays, and the feet stay on the ground while the body moves.</summary>
public sealed class ZorodeCharacterMotionTests : FrameTestBase
{
    private static ZorodeBehaviour Fighter()
    {
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook());
        // A sound hook that does nothing lets attacks and deaths run without playing audio.
        zorode.playSound = static _ => { };
        zorode.SetInteger("idle_index", 0);
        return zorode;
    }

    /// <summary>
    /// The index picks the family and the variant picks the clip inside it: 0.5 gives Punch1 with
    /// index 0 but Kick1 with index 1. The die rows pass index 0 only because the test body sets
    /// punch_index in each case.
    /// </summary>
    [Theory]
    [InlineData("punch", 0, 0f, "Punch")]
    [InlineData("punch", 0, 0.5f, "Punch1")]
    [InlineData("punch", 0, 2.5f, "Punch2")]
    [InlineData("punch", 1, 1f, "Kick2")]
    [InlineData("punch", 1, 0.5f, "Kick1")]
    [InlineData("punch", 2, 0f, "Crit")]
    [InlineData("punch", 2, 4f, "Crit1")]
    [InlineData("die", 0, 0f, "Die")]
    [InlineData("die", 0, 0.35f, "Die1")]
    [InlineData("die", 0, 0.5f, "Die2")]
    [InlineData("die", 0, 0.75f, "Die3")]
    public void The_variant_parameter_picks_the_clip(string trigger, int index, float variant, string state)
    {
        var zorode = Fighter();
        Frames(5, 0.02);
        var a = zorode.animator!;
        a.SetInteger("punch_index", index);
        // Builds the parameter name from the trigger, "punch_variant" or "die_variant", and sets
        // it before the trigger fires, so that the choice of clip sees it.
        a.SetFloat(trigger + "_variant", variant);

        a.SetTrigger(trigger);
        // Eight frames make 0.16 s, enough for the new state to become current while its clip is
        // still the one playing.
        Frames(8, 0.02);

        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName(state), $"expected {state}");
    }

    [Theory]
    [InlineData(0f, "FightIdle")]
    [InlineData(1f, "FightIdle1")]
    public void An_attack_ends_in_the_standing_idle_the_variant_names(float idleVariant, string state)
    {
        var zorode = Fighter();
        Frames(5, 0.02);
        zorode.animator!.SetFloat("idle_variant", idleVariant);

        zorode.AnimateAttack(0, null);
        // Sixty frames make 1.2 s, which must cover the whole attack and the return to idle.
        Frames(60, 0.02);

        Assert.True(zorode.animator.GetCurrentAnimatorStateInfo(0).IsName(state), $"expected {state}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void Every_death_pose_ends_lying_on_the_ground_not_sunk_into_it(float variant)
    {
        var zorode = Fighter();
        Frames(5, 0.02);
        zorode.animator!.SetFloat("die_variant", variant);
        zorode.animator.SetTrigger("die");
        Frames(60, 0.02);

        // Each piece is a unit shape scaled on its own node; its lowest point is the lowest of its box's corners.
        var pieces = zorode.GetComponentsInChildren<ZorodeBodypartRenderer>(true).SelectMany(static p => p.meshRenderers).ToList();
        Assert.NotEmpty(pieces);
        // Takes the lowest world height among the eight corners of each piece, then the lowest
        // piece of the figure, and keeps its name for the failure message.
        var (name, y) = pieces.Select(static r => (r.gameObject.name, y: Corners().Min(c => r.transform.TransformPoint(c).Y))).MinBy(static p => p.y);
        // The band is uneven: a piece may sink 0.02 into the ground but float up to 0.05 above it.
        Assert.True(y is >= -0.02f and <= 0.05f, $"{name}, the lowest piece, ends at {y:0.00}");
    }

    /// <summary>
    /// The 0.75 variant is not held to this rule; its pose is only required to touch the ground.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(0.5f)]
    public void A_fall_on_the_back_the_face_or_the_side_ends_with_the_torso_flat_on_the_ground(float variant)
    {
        var zorode = Fighter();
        Frames(5, 0.02);
        zorode.animator!.SetFloat("die_variant", variant);
        zorode.animator.SetTrigger("die");
        Frames(60, 0.02);

        var chest = zorode.GetComponentsInChildren<ZorodeBodypartRenderer>(true).Single(static p => p.role == "chest");
        var torso = chest.meshRenderers.Min(static r => Corners().Min(c => r.transform.TransformPoint(c).Y));
        var up = Vector3.Normalize(chest.transform.TransformDirection(Vector3.UnitY));
        // Angle between the chest's up axis and the vertical: 0 when upright, 90 when flat. Abs
        // treats head-up and head-down alike, and Clamp keeps rounding just above 1 from turning
        // Acos into NaN. Passing 70 degrees means that the vertical share of the axis is under
        // about 0.34.
        var tilt = MathF.Acos(Math.Clamp(MathF.Abs(up.Y), 0f, 1f)) * 180f / MathF.PI;
        Assert.True(tilt > 70f, $"the torso stands {90f - tilt:0} degrees off the ground");
        // A torso can be level and still rest on an arm or leg, so its own lowest corner must also
        // be near the ground.
        Assert.True(torso <= 0.08f, $"the torso lies {torso:0.00} above the ground, propped on a limb");
    }

    /// <summary>
    /// Corners of a unit cube centred on the origin, with bits 0, 1 and 2 of i choosing X, Y and Z.
    /// For i = 5, binary 101, the corner is (0.5, -0.5, 0.5).
    /// </summary>
    private static IEnumerable<Vector3> Corners()
    {
        for (var i = 0; i < 8; i++) yield return new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
    }

    /// <summary>
    /// The null row fires no trigger and checks the idle on its own.
    /// </summary>
    [Theory]
    [InlineData("dodge")]
    [InlineData("gethit_kick")]
    [InlineData(null)]
    public void The_feet_stay_planted_on_their_goals_while_the_body_moves(string? trigger)
    {
        var zorode = Fighter();
        var hips = zorode.transform.Find("Rig/Body")!;
        Frames(10, 0.02);
        if (trigger is not null) zorode.Trigger(trigger);

        var hipHeights = new List<float>();
        // Largest gap between either foot and its goal over all 40 frames, so one bad frame is
        // enough to fail.
        var worst = 0f;
        for (var i = 0; i < 40; i++)
        {
            Frame(0.02);
            hipHeights.Add(hips.position.Y);
            worst = MathF.Max(worst, Vector3.Distance(zorode.rightFoot!.position, zorode.rightFootIK!.position));
            worst = MathF.Max(worst, Vector3.Distance(zorode.leftFoot!.position, zorode.leftFootIK!.position));
            // Knees bend forward, the way the figure faces, never backward.
            var local = zorode.transform;
            var hip = local.InverseTransformPoint(zorode.rightKnee!.parent!.position);
            var knee = local.InverseTransformPoint(zorode.rightKnee.position);
            var ankle = local.InverseTransformPoint(zorode.rightFoot.position);
            // Measured in the figure's own space, where forward is +Z. The knee must not lie
            // behind the midpoint of hip and ankle; the slack of 0.001 lets a straight leg pass.
            Assert.True(knee.Z >= (hip.Z + ankle.Z) * 0.5f - 1e-3f, $"the knee bends backward at frame {i}");
        }

        // Without this check a figure that stood still would pass the planting test and prove
        // nothing.
        Assert.True(hipHeights.Max() - hipHeights.Min() > 0.01f, "the body moves");
        Assert.True(worst < 0.005f, $"a foot left its goal by {worst}");
        Assert.All(new[] { zorode.leftFootIK!.position.Y, zorode.rightFootIK!.position.Y }, y => Assert.InRange(y, 0f, 0.05f));
    }

    [Fact]
    public void A_leg_whose_foot_ik_is_off_follows_the_clip_and_straightens()
    {
        var zorode = Fighter();
        Frames(10, 0.02);
        zorode.RightFootIKEvent();

        Frames(3, 0.02);

        // With the IK off nothing bends the knee, so its local rotation is exactly identity. The
        // foot then parts from its goal by more than 0.01, twice what a planted foot is allowed.
        Assert.Equal(Quaternion.Identity, zorode.rightKnee!.localRotation);
        Assert.True(Vector3.Distance(zorode.rightFoot!.position, zorode.rightFootIK!.position) > 0.01f);
    }

    // The same game time fades the wash the same at any frame rate.
    [Theory]
    [InlineData(1d / 60d, 6)]
    [InlineData(1d / 30d, 3)]
    [InlineData(0.1d, 1)]
    public void A_blow_washes_the_figure_white_and_the_wash_fades_with_game_time(double dt, int frames)
    {
        var zorode = Fighter();
        Frames(3, 0.02);
        var chest = zorode.bodypartRenderers.First(static b => b.role == "chest");
        // Read before the blow, as the colour that the piece must return to once the flash is
        // over.
        var own = chest.meshRenderers[0].color;

        zorode.AnimateGetHit(Fight.Data.HitLimb.Hand);
        Frames(frames, dt);

        // Each row adds up to 0.1 s: 6/60, 3/30 or one step of 0.1. The flash starts at 0.85 and
        // falls in a straight line to 0 over HitFlashSeconds, so a length of 0.2 s, for instance,
        // would leave 0.85 × 0.1 / 0.2 = 0.425.
        var expected = 0.85f * (ZorodeBehaviour.HitFlashSeconds - 0.1f) / ZorodeBehaviour.HitFlashSeconds;
        Assert.Equal(expected, chest.flash, 2);
        Assert.NotEqual(own, chest.meshRenderers[0].color);
        // The shortest row adds 10/60 s, about 0.27 s in total, so HitFlashSeconds has to stay
        // below that for the flash to have ended.
        Frames(10, dt);
        Assert.Equal(0f, chest.flash);
        Assert.Equal(own, chest.meshRenderers[0].color);
    }
}
