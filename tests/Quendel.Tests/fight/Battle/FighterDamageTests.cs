/*
 * Checks how a Fighter turns a hit into lost health, knock-back, death and effects, on
 * one-against-one fights. Most tests ready a fighter with BattleFixture.Started and call GetDamage
 * themselves, so the outcome depends on one known blow. The superpunch and loading tests go
 * through StartFight and whole frames instead, because they depend on the fight's own flow. A
 * fighter has no stats until its character has loaded, and hits or heals before that must leave no
 * trace.
 */
using System.Numerics;
using Fight.Data;
using Fight.Implementations;
using Quendel.Tests.SharedUtilities;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.Battle;

public sealed class FighterDamageTests : StaticsTestBase
{
    /// <summary>
    /// Armour is subtracted from the hit and the rest is floored at zero: 30 - 10 takes 20 health,
    /// while 12 - 15 takes none but still shows "-0".
    /// </summary>
    [Theory]
    [InlineData(12, 15, 100, "-0", 100)]
    [InlineData(30, 10, 100, "-20", 80)]
    [InlineData(5, 0, 100, "-5", 95)]
    public void Armour_takes_its_share_of_a_hit_and_the_popup_shows_what_is_left(int hit, int armour, int hp, string popup, int healthAfter)
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: hp, armor: armour), Row("Fighter", "Common"));
        fight.LineUp(1, 1);
        var ally = BattleFixture.Started(fight.Manager.allies[0]);

        ally.GetDamage(new DamageArgs { damage = hit });

        Assert.Equal(healthAfter, ally.currentHealth);
        // The side has one fighter, so the manager's total must equal that fighter's health.
        Assert.Equal(healthAfter, fight.Manager.allyHealth);
        Assert.Contains(popup, BattleFixture.PopupTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_throws_the_drawn_body_back_and_eases_it_to_its_line_at_any_frame_rate(bool superpunch)
    {
        // Both tracks are sampled at the same fifteen instants, every 4 frames at 60 per second
        // and every frame at 15, so easing that depended on the frame count instead of elapsed
        // time would make them differ.
        var fast = KnockBackTrack(60, superpunch);
        var slow = KnockBackTrack(15, superpunch);

        Assert.Equal(slow.Count, fast.Count);
        for (var i = 0; i < fast.Count; i++) Assert.Equal(fast[i], slow[i], 3);
        // Thrown away from the attacker on its right, then back on its line once the knock-back is over.
        var peak = fast.Min();
        // The attacker stands at +1 on X, so the throw is negative and the peak is the minimum. It
        // may not exceed the distance constant, and must reach at least 0.1 to count as a throw.
        Assert.InRange(peak, -(superpunch ? Fighter.SuperpunchKnockBackDistance : Fighter.KnockBackDistance), -0.1f);
        Assert.Equal(0f, fast[^1]);
        if (superpunch) Assert.True(peak < KnockBackTrack(60, false).Min(), "a superpunch throws further than a blow");
    }

    // The figure's offset along the yard every 1/15 s after a blow from the right, at a frame rate; the fighter's own
    // place, which the rules use, never moves.
    private static List<float> KnockBackTrack(int fps, bool superpunch)
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: 1000), Row("Fighter", "Common"));
        fight.LineUp(1, 1);
        var ally = BattleFixture.Started(fight.Manager.allies[0]);
        var place = ally.currentPosition;
        var root = ally.transform.position;
        ally.GetDamage(new DamageArgs { damage = 10, from = place + new Vector2(1f, 0f), isSuperpunch = superpunch });
        var track = new List<float>();
        // The frame rate must be a multiple of 15 for the samples to fall on 1/15 s steps; below
        // 15 this becomes 0 and the remainder in the loop throws.
        var perSample = fps / 15;
        for (var frame = 1; frame <= fps; frame++)
        {
            fight.Advance(1.0 / fps);
            ally.Tick();
            if (frame % perSample != 0) continue;
            track.Add(ally.KnockBackOffset.X);
            Assert.Equal(place, ally.currentPosition);
            Assert.Equal(root, ally.transform.position);
            Assert.Equal(ally.KnockBackOffset, ally.zorode!.Transform.localPosition);
        }
        return track;
    }

    [Fact]
    public void A_killing_blow_reports_the_death_before_the_health_change()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: 15, armor: 10), Row("Fighter", "Common"));
        fight.LineUp(1, 1);
        var ally = BattleFixture.Started(fight.Manager.allies[0]);

        // After armour 20 damage meets 15 health, so the result also shows that health stops at 0
        // and does not go to -5.
        ally.GetDamage(new DamageArgs { damage = 30 });

        Assert.Equal(0, ally.currentHealth);
        Assert.Equal(FighterState.Dying, ally.CurrentState);
        // The only health report comes after the fighter is among the dead.
        Assert.Equal([(false, 1)], fight.Hud.Reports);
        Assert.Equal(0, fight.Manager.allyHealth);
        // The dead fighter was the only ally, so the same blow decides the whole fight.
        Assert.Equal(EFightResult.Defeat, fight.Manager.fightData!.result);
        Assert.True(fight.Manager.hasFinished);
    }

    /// <summary>
    /// Milliseconds are divided by 1000, and a longer cooldown gives a slower swing. The speed is
    /// not a plain inverse of the cooldown: 2 * 0.75 is 1.5, but 0.3 * 3 is 0.9.
    /// </summary>
    [Theory]
    [InlineData(2000, 2f, 0.75f)]
    [InlineData(300, 0.3f, 3f)]
    public void The_card_cooldown_is_milliseconds_and_sets_the_swing_speed(int cooldownMs, float seconds, float animationSpeed)
    {
        var fight = new BattleFixture(Row("Fighter", "Common", cooldown: cooldownMs), Row("Fighter", "Common"));
        fight.LineUp(1, 1);
        var ally = BattleFixture.Started(fight.Manager.allies[0]);

        Assert.Equal(seconds, ally.attackCooldown!.value, 4);
        Assert.Equal(animationSpeed, ally.animationSpeed, 4);
        Assert.Equal(animationSpeed, ally.zorode!.animator!.GetFloat("punch_anim_speed"), 4);
    }

    [Fact]
    public void An_enemy_health_factor_scales_the_card_health_and_truncates()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common", hp: 101));
        fight.LineUp(1, 1);
        var enemy = fight.Manager.enemies[0];
        // Set before the fighter starts, because its health is worked out then: 101 * 1.5 = 151.5,
        // cut to 151.
        enemy.healthFactor = 1.5f;

        BattleFixture.Started(enemy);

        Assert.Equal(151, enemy.GetMaxHealth());
        Assert.Equal(151, enemy.maxHealth!.value);
        Assert.Equal(151, enemy.currentHealth);
    }

    [Fact]
    public void A_superpunch_on_a_critical_roll_multiplies_both_and_plays_its_own_effect()
    {
        // A critical chance of 1 makes the roll certain, so the blow is 10 * 2 * 3 = 60, with the
        // superpunch factor set below.
        var fight = new BattleFixture(Row("Fighter", "Common", damage: 10, crit: 1f, critFactor: 2f), Row("Fighter", "Common", hp: 1000));
        fight.LineUp(1, 1);
        var ally = fight.Manager.allies[0];
        var enemy = fight.Manager.enemies[0];
        ally.SetSuperpunch(3f);
        fight.Manager.StartFight();

        // Stops on the first frame that shows lost health, so only one blow is measured. HasStats
        // is tested first because maxHealth is not there to read before the character has loaded.
        for (var i = 0; i < 600 && !(enemy.HasStats && enemy.currentHealth < (int)enemy.maxHealth!.value); i++) fight.Frame();

        Assert.Equal(60, (int)enemy.maxHealth!.value - enemy.currentHealth);
        // One blow uses up the superpunch, and its effect replaces the critical one although the
        // roll was critical.
        Assert.False(ally.shouldDoSuperpunch);
        var effects = Pool.Instance!.ActiveObjects.Select(static o => o.poolObjectSubtype).ToList();
        Assert.Contains("zorode_superpunch", effects);
        Assert.DoesNotContain("zorode_crit", effects);
    }

    [Fact]
    public void No_fighter_starts_or_takes_hits_before_its_character_has_loaded()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        var pending = new List<(TaskCompletionSource<ZorodeCharacter.Views.ZorodeBehaviour?> done, Zorodes.Engine.Transform parent, global::ZorodeCards.Models.ZorodeCard card)>();
        // Installed before the line-up, this loader hands out unfinished tasks and keeps their
        // sources, so the characters stay loading until the test completes them.
        fight.Manager.characterLoader = (card, parent) =>
        {
            var done = new TaskCompletionSource<ZorodeCharacter.Views.ZorodeBehaviour?>();
            pending.Add((done, parent, card));
            return done.Task;
        };
        fight.LineUp(1, 1);
        var ally = fight.Manager.allies[0];
        fight.Manager.StartFight();
        fight.Run(2f);

        Assert.False(ally.HasStats);
        // Neither call may count or be stored up for later: once loaded, the ally must have its
        // full 100 health, not 50 or 60.
        ally.GetDamage(new DamageArgs { damage = 50 });
        ally.Heal(10);
        Assert.Empty(fight.Hud.Reports);

        foreach (var (done, parent, card) in pending)
            done.SetResult(ZorodeCharacter.Views.ZorodeCharacterBuilder.Create(parent, Fight.Implementations.FighterCharacters.LookOf(card)));
        // One frame lets the waiting fighters take up their finished characters and get their
        // stats.
        fight.Frame();

        Assert.True(ally.HasStats);
        Assert.Equal(100, ally.currentHealth);
    }
}
