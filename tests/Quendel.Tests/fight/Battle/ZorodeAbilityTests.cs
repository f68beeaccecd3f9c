/*
 * Tests the berserk, armour, healing and paralysis abilities by ticking each one by hand in a
 * BattleFixture fight. A test first writes the ability's three numbers into
 * fight.Abilities.Values, lines up and starts the fighters it needs, then takes a Copy, calls Init
 * with the owner and ticks it. Where an ability changes a stat, the test also checks that the old
 * value comes back afterwards. Timed abilities go through TickFor, which moves the fight and the
 * ability forward together.
 */
using Quendel.Tests.SharedUtilities;
using ZorodeAbilities.Data;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.Battle;

public sealed class ZorodeAbilityTests : StaticsTestBase
{
    [Fact]
    public void Berserk_hits_harder_at_or_below_its_threshold_and_stops_when_healed()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: 100, damage: 10), Row("Fighter", "Common"));
        fight.Abilities.Values[EZorodeAbilityType.Berserk] = [30f, 1.5f, 0f];
        fight.LineUp(1, 1);
        var ally = BattleFixture.Started(fight.Manager.allies[0]);
        var berserk = new ZorodeAbility_Berserk().Copy();
        berserk.Init(ally);

        // With 100 health, 31 lies just above the threshold of 30 and 30 lies on it, so the three
        // steps cover off, on and off again; damage goes from 10 to 15 and back.
        ally.currentHealth = 31;
        berserk.Tick();
        Assert.False(berserk.isActive);
        ally.currentHealth = 30;
        berserk.Tick();
        Assert.True(berserk.isActive);
        Assert.Equal(15f, ally.damage!.value);
        ally.currentHealth = 31;
        berserk.Tick();
        Assert.False(berserk.isActive);
        Assert.Equal(10f, ally.damage.value);
    }

    [Fact]
    public void BuffArmor_gives_the_teammates_a_fifth_more_and_takes_it_back_when_its_owner_falls()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", armor: 10), Row("Fighter", "Common"),
            rat: Row("Rat", "Common", armor: 0), tough: Row("Toughguy", "Common", armor: 10));
        // Twenty per cent lifts the tough one's armour from 10 to 12. The rat has 0, which stays
        // 0, and just one "+20%" popup may appear.
        fight.Abilities.Values[EZorodeAbilityType.BuffArmor] = [20f, 0f, 0f];
        fight.LineUp(3, 1);
        var (owner, rat, tough) = (fight.Manager.allies[0], fight.Manager.allies[1], fight.Manager.allies[2]);
        BattleFixture.Started(owner);
        var buff = new ZorodeAbility_BuffArmor().Copy();
        buff.Init(owner);
        // Die has to find the buff among its owner's abilities to withdraw it; the test does not
        // tick the buff again after the death.
        owner.abilities.Add(buff);

        // Teammates still without stats are left alone.
        buff.Tick();
        Assert.False(buff.isActive);

        BattleFixture.Started(rat);
        BattleFixture.Started(tough);
        buff.Tick();
        Assert.True(buff.isActive);
        Assert.Equal(12f, tough.armor!.value, 4);
        Assert.Equal(0f, rat.armor!.value);
        Assert.Single(BattleFixture.PopupTexts(), "+20%");

        owner.Die();

        Assert.False(buff.isActive);
        Assert.Equal(10f, tough.armor.value, 4);
        Assert.Single(BattleFixture.PopupTexts(), "-20%");
    }

    [Fact]
    public void HealTarget_waits_a_full_cooldown_when_nobody_is_wounded_then_heals_the_wounded()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: 100), Row("Fighter", "Common"));
        fight.Abilities.Values[EZorodeAbilityType.HealTarget] = [5f, 10f, 0f];
        fight.LineUp(2, 1);
        var owner = BattleFixture.Started(fight.Manager.allies[0]);
        var mate = BattleFixture.Started(fight.Manager.allies[1]);
        var heal = new ZorodeAbility_HealTarget().Copy();
        heal.Init(owner);

        // 5.05 s is 303 frames, just past the 5 s cooldown. The timer must then be close to zero,
        // which shows that the wait restarted although nobody was healed.
        TickFor(fight, heal, 5.05f);
        Assert.False(heal.isActive);
        Assert.Equal(100, mate.currentHealth);
        Assert.True(((ZorodeAbility_HealTarget)heal).cooldownTimer < 0.1f);

        mate.currentHealth = 50;
        // 4.9 s on top of the 0.05 s or so already on the timer stays short of 5 s; the next 0.2 s
        // crosses it, and the mate goes from 50 to 60.
        TickFor(fight, heal, 4.9f);
        Assert.Equal(50, mate.currentHealth);
        TickFor(fight, heal, 0.2f);
        Assert.Equal(60, mate.currentHealth);
        Assert.Contains("+10", BattleFixture.PopupTexts());
    }

    [Fact]
    public void ParalyzeTarget_slows_the_opponent_by_half_for_two_seconds()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common", cooldown: 1000));
        fight.Abilities.Values[EZorodeAbilityType.ParalyzeTarget] = [4f, 50f, 2f];
        fight.LineUp(1, 1);
        var owner = BattleFixture.Started(fight.Manager.allies[0]);
        var enemy = BattleFixture.Started(fight.Manager.enemies[0]);
        // Set by hand because StartFight, which would pair the fighters, is not called here.
        owner.opponent = enemy;
        var paralyze = new ZorodeAbility_ParalyzeTarget().Copy();
        paralyze.Init(owner);

        TickFor(fight, paralyze, 4.05f);
        Assert.Equal(1.5f, enemy.attackCooldown!.value, 4);
        Assert.Contains("+0.5", BattleFixture.PopupTexts());
        // Runs past the 2 s effect but not to the next 4 s use, so the cooldown must be back from
        // 1.5 to 1 without a second slowdown.
        TickFor(fight, paralyze, 2.05f);
        Assert.Equal(1f, enemy.attackCooldown.value, 4);
        Assert.Contains("-0.5", BattleFixture.PopupTexts());
    }

    [Fact]
    public void Every_fighter_gets_its_own_copy_of_an_asset()
    {
        // The source carries a running timer on purpose: the copy must start at 0, or fighters
        // would begin partway through a cooldown.
        var asset = new ZorodeAbility_HealTarget { cooldownTimer = 3f };
        var copy = (ZorodeAbility_HealTarget)asset.Copy();

        Assert.NotSame(asset, copy);
        Assert.Equal(0f, copy.cooldownTimer);
        Assert.Equal(EZorodeAbilityType.HealTarget, copy.AbilityTypeType);
        Assert.Equal([EZorodeAbilityType.Berserk, EZorodeAbilityType.BuffArmor, EZorodeAbilityType.HealTarget, EZorodeAbilityType.ParalyzeTarget],
            ZorodeAbilityAssets.CreateAll().Select(static a => a.abilityType));
    }

    /// <summary>
    /// Converts seconds to whole frames at 60 per second, rounding so that float error cannot drop
    /// a frame. The fight's frame comes before the tick so the ability works with the new time.
    /// </summary>
    private static void TickFor(BattleFixture fight, ZorodeAbilitySO ability, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            fight.Frame();
            ability.Tick();
        }
    }
}
