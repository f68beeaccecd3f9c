/*
 * Checks the character's animation side: choosing a punch variant, setting animator parameters,
 * and landing a blow from an animation event. Characters are built under a bare GameObject, and
 * tests that cause sounds replace playSound with a recorder or an empty handler. AnimateAttack
 * stores a callback, which the limb event later invokes with the limb and side, whether the test
 * calls the event itself or the playing clip fires it.
 */
using Fight.Data;
using Quendel.Tests.SharedUtilities;
using ZorodeCharacter.Data;
using ZorodeCharacter.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Battle;

public sealed class ZorodeBehaviourTests : StaticsTestBase
{
    /// <summary>
    /// The draw is cut to whole tenths and divided by the number of clips less one: 0.55 gives 5,
    /// and 5 / 2 = 2.5 for three clips. A single clip has no steps to divide by and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, 0f)]
    [InlineData(0.1f, 3, 0.5f)]
    [InlineData(0.55f, 3, 2.5f)]
    [InlineData(1f, 3, 5f)]
    [InlineData(0.7f, 1, 0f)]
    public void The_punch_variant_is_the_draw_in_tenths_over_the_blend_steps(float draw, int clips, float expected) =>
        Assert.Equal(expected, ZorodeBehaviour.PunchVariant(draw, clips), 4);

    /// <summary>
    /// Side 0 is the right hand; the other sides tried, 1 and even 7, land on the left, while the
    /// callback still receives the number unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "rightHand")]
    [InlineData(1, "leftHand")]
    [InlineData(7, "leftHand")]
    public void A_limb_event_lands_the_blow_at_the_socket_of_its_side(int side, string socket)
    {
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook());
        var sounds = new List<string>();
        zorode.playSound = sounds.Add;
        (HitLimb limb, int side)? landed = null;
        zorode.AnimateAttack(0, (l, s) => landed = (l, s));

        zorode.PunchHandAnimEvent(side);

        Assert.Equal((HitLimb.Hand, side), landed);
        var expected = socket == "rightHand" ? zorode.rightHand! : zorode.leftHand!;
        Assert.Equal(expected.position, zorode.GetEffectPosition(HitLimb.Hand, side));
        Assert.Equal(["punch_0"], sounds);
    }

    [Fact]
    public void A_hit_effect_event_without_a_stored_attack_still_plays_its_sound()
    {
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook());
        var sounds = new List<string>();
        zorode.playSound = sounds.Add;

        // No attack was started, so there is no callback to invoke; both events must pass over
        // that and still play their sound.
        zorode.HitEffectFootEvent(0);
        zorode.PunchHandAnimEvent(0);

        Assert.Equal(["punch_0", "punch_0"], sounds);
    }

    [Fact]
    public void Kind_animations_set_their_parameters_and_a_missing_kind_is_logged()
    {
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook());

        zorode.SetAnimSpeed(ZorodeAnimationType.ShowOff, 0.8f);
        zorode.SetCaptureIndex(2);
        // Removing the kind first makes Animate meet a missing entry, which must end in a logged
        // error and not an exception.
        zorode.animations.RemoveAll(static a => a.type == ZorodeAnimationType.Dodge);
        zorode.Animate(ZorodeAnimationType.Dodge);

        Assert.Equal(0.8f, zorode.animator!.GetFloat("showoff_anim_speed"), 4);
        Assert.Equal(2, zorode.animator.GetInteger("capture_index"));
        Assert.Contains(Logs.Errors, static e => e.Contains("doesn't have animations of type Dodge!"));
    }

    [Fact]
    public void The_attack_clip_lands_its_blow_through_the_stored_callback_as_it_plays()
    {
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook());
        zorode.playSound = static _ => { };
        var landed = 0;
        zorode.AnimateAttack(0, (_, _) => landed++);
        var now = 0d;
        // Sixty frames make one second, long enough for the clip to reach its event. A count of
        // exactly 1 also rules out a second landing from the same attack.
        for (var i = 0; i < 60; i++)
        {
            now += 1d / 60d;
            PlayerLoop.RunFrame(1d / 60d, now);
        }

        Assert.Equal(1, landed);
    }
}
