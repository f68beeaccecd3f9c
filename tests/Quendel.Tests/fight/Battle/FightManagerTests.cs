/*
 * Drives a FightManager on a BattleFixture, without booting the game, through line-up, targeting,
 * removal and the end of a fight, and checks the experience formula on its own. LineUp fills both
 * sides first; StartFight then pairs them off, while FinalizeFight closes a fight directly. The
 * tests advance time themselves with Frame and Run, which lets them look at a state just before
 * and just after a delay. Some outcomes are also checked through the messages collected in
 * Logs.Infos.
 */
using Fight.Implementations;
using Quendel.Tests.SharedUtilities;
using TimeManagement.Implementations;
using Zorodes.Engine;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.Battle;

public sealed class FightManagerTests : StaticsTestBase
{
    [Fact]
    public void Surplus_allies_all_go_for_the_last_enemy()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        fight.LineUp(3, 1);

        fight.Manager.StartFight();

        var m = fight.Manager;
        Assert.Same(m.allies[0], m.enemies[0].target);
        // Allies 1 and 2 have nobody opposite them and fall back to enemy 0, while enemy 0 itself
        // faces ally 0.
        Assert.All(m.allies, a => Assert.Same(m.enemies[0], a.target));
        Assert.Contains("ally 1 target 0", Logs.Infos);
        Assert.Contains("ally 2 target 0", Logs.Infos);
    }

    [Fact]
    public void Surplus_enemies_all_go_for_the_last_ally()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        fight.LineUp(1, 3);

        fight.Manager.StartFight();

        var m = fight.Manager;
        Assert.All(m.enemies, e => Assert.Same(m.allies[0], e.target));
        Assert.Contains("enemy 1 target 0", Logs.Infos);
        Assert.Contains("enemy 2 target 0", Logs.Infos);
    }

    [Fact]
    public void The_line_up_places_both_sides_and_keeps_at_most_a_team()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        // The limit has to be set before LineUp, which cuts the five allies asked for to the first
        // three cards, 1 to 3; the two enemies fit and are kept.
        fight.Manager.teamSize = 3;
        fight.LineUp(5, 2);

        var m = fight.Manager;
        Assert.Equal(3, m.alliesCount);
        Assert.Equal(2, m.enemiesCount);
        Assert.Equal([1, 2, 3], m.fightData!.allyData.Select(static d => d.Card!.ID));
        Assert.All(m.allies, a => Assert.Equal(m.fightAreaMin.X, a.currentPosition.X));
        Assert.All(m.enemies, e => Assert.Equal(m.fightAreaMax.X, e.currentPosition.X));
        Assert.Equal(m.startAllyHealth, m.allies.Sum(static a => a.GetMaxHealth()));
        // Three occupied places and no free one: the team is full.
        Assert.Equal(3, m.slots.Count);
    }

    [Fact]
    public void Removing_the_middle_ally_slides_the_last_one_up_over_the_move_time()
    {
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        fight.LineUp(3, 1);
        var m = fight.Manager;
        var last = m.allies[2];
        // Read before the removal, while the middle ally still stands there. The position is
        // two-dimensional and its Y is the depth in the yard, which is why it is compared with the
        // transform's Z.
        var freed = m.allies[1].currentPosition;

        m.RemoveAlly(m.allies[1].ZorodeCard!);
        fight.Frame();
        // One frame in, the last ally must be strictly between its old place, one positionDelta
        // below, and the freed one; a jump would already show freed.Y.
        var midway = last.transform.position.Z;
        fight.Run(m.allyMoveTime + 0.1f);

        Assert.Equal(2, m.allies.Count);
        Assert.True(midway < freed.Y && midway > freed.Y - m.positionDelta, $"the ally jumped to {midway}");
        Assert.Equal(freed.Y, last.transform.position.Z, 3);
        Assert.Equal(freed, last.currentPosition);
    }

    [Fact]
    public void A_one_against_one_fight_ends_with_the_survivor_and_hands_over_after_the_delay()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", hp: 200, damage: 30), Row("Fighter", "Common", hp: 60, damage: 5));
        fight.LineUp(1, 1);
        var ended = 0;
        fight.Manager.FightEnded += _ => ended++;
        fight.Manager.StartFight();

        for (var i = 0; i < 60 * 60 && !fight.Manager.hasFinished; i++) fight.Frame();
        Assert.True(fight.Manager.hasFinished);
        Assert.Equal(Fight.Data.EFightResult.Victory, fight.Manager.fightData!.result);
        Assert.Equal(1f, Time.timeScale);
        // hasFinished is set when the fight is decided, but FightEnded waits for fightEndDelay.
        // Stopping 0.1 s short must show no event, and the next 0.2 s must bring exactly one.
        fight.Run(fight.Manager.fightEndDelay - 0.1f);
        Assert.Equal(0, ended);
        fight.Run(0.2f);

        Assert.Equal(1, ended);
        Assert.Equal([1], fight.Zorodes.GangPreset);
    }

    /// <summary>
    /// The reward is exp times enemy level over ally level times the modifier, so 10 / 5 * 40 = 80,
    /// and a lost fight multiplies it by the loss factor, giving 40. An enemy level of 0 does not
    /// wipe out the reward: it yields 40, as a ratio of 1 would.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 40, 0.5f, false, 1f, 80)]
    [InlineData(10f, 5f, 40, 0.5f, true, 1f, 40)]
    [InlineData(0f, 5f, 40, 0.5f, false, 1f, 40)]
    [InlineData(5f, 5f, 40, 0.5f, false, 1.5f, 60)]
    public void Fight_experience_follows_the_level_ratio_the_loss_and_the_modifiers(float enemyLevel, float allyLevel, int exp, float loss, bool lost, float modifier, int expected) =>
        Assert.Equal(expected, FightManager.FightExperience(enemyLevel, allyLevel, exp, loss, lost, modifier));

    [Fact]
    public void Every_time_scale_change_is_logged_with_who_asked()
    {
        // Doubling the scale first gives FinalizeFight something to restore, so both changes
        // appear in the log with their own reason.
        GameTimeScale.Set(2f, "FightStart");
        var fight = new BattleFixture(Row("Fighter", "Common"), Row("Fighter", "Common"));
        fight.LineUp(1, 1);
        fight.Manager.FinalizeFight(0f);

        Assert.Equal(1f, Time.timeScale);
        Assert.Contains("[TimeScale] 1 -> 2 (FightStart)", Logs.Infos);
        Assert.Contains("[TimeScale] 2 -> 1 (FightEnd)", Logs.Infos);
    }

    [Fact]
    public void A_boss_gang_without_a_boss_names_its_first_mobster()
    {
        var fight = new BattleFixture(Row("Fighter", "Common", damage: 500), Row("Fighter", "Common", hp: 10));
        var data = fight.LineUp(1, 2);
        // Only the fight type changes, after the line-up is built, so none of the enemies is a
        // boss and the reported name falls back to the first mobster's, 101.
        data.mobData!.type = Fight.Data.EFightType.Bossfight;
        Analytics.Data.FightDetails? details = null;
        fight.Manager.FightEnded += d => details = d;
        // With a delay of zero, the single frame that follows is enough for FightEnded to deliver
        // the details.
        fight.Manager.FinalizeFight(0f);
        fight.Frame();

        Assert.Equal("101", details!.ObjectName);
    }
}
