/*
 * Checks how MobManager prices, fills, names and pictures enemy gangs. The attack power test
 * passes plain values, while the generation tests first construct GangTables, whose power per
 * level decides what each member's share buys. MobManager is called statically and finds its data
 * through shared services, so a test sets up its tables, bindings and sprites before the call.
 * Some results are checked by prefix, range or set property instead of one exact value.
 */
using System.Numerics;
using Boss.Data;
using Boss.Implementations;
using Fight.Data;
using Fight.Implementations;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.FightRules;

public sealed class MobManagerTests : StaticsTestBase
{
    /// <summary>
    /// Both ranges are fractions held as a Vector2, with the lower bound in X and the upper in Y.
    /// With the default delta of 0.1 a win at 1000 asks for 1100.
    /// </summary>
    private static BattleInfoData Attack(float delta = 0.1f, float upMin = 0.05f, float upMax = 0.2f, float down = 0.05f, float downMax = 0.2f) => new()
    {
        FightType = EFightType.Attack,
        DeltaPowerUp = delta,
        PowerUpRange = new Vector2(upMin, upMax),
        PowerDownRange = new Vector2(down, downMax),
    };

    /// <summary>
    /// A stored power of -1 counts as none and gives 85 percent of max: 1700 from 2000, with 8.5
    /// becoming 8 and 25.5 becoming 26, as rounding halves to even does. A victory at 1000 adds the
    /// delta of 0.1 for 1100, but a lower bound of 0.15 lifts the step to 1150. When the stored
    /// power exceeds max, even a victory brings it down, from 2500 to 2240. A defeat keeps the
    /// power and adds one to the streak, a victory clears the streak, and None with a stored power
    /// leaves both alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 2000, EFightResult.None, 0.05f, 0, 1700, 0)]
    [InlineData(-1, 10, EFightResult.None, 0.05f, 0, 8, 0)]
    [InlineData(-1, 30, EFightResult.None, 0.05f, 0, 26, 0)]
    [InlineData(1000, 2000, EFightResult.Victory, 0.05f, 3, 1100, 0)]
    [InlineData(1000, 2000, EFightResult.Victory, 0.15f, 3, 1150, 0)]
    [InlineData(2500, 2000, EFightResult.Victory, 0.05f, 0, 2240, 0)]
    [InlineData(2500, 2000, EFightResult.Defeat, 0.05f, 0, 2500, 1)]
    [InlineData(1000, 2000, EFightResult.Defeat, 0.05f, 2, 1000, 3)]
    [InlineData(1000, 2000, EFightResult.None, 0.05f, 2, 1000, 2)]
    public void Attack_power_follows_the_previous_fight(int stored, int max, EFightResult previous, float upMin, int streak, int power, int newStreak) =>
        Assert.Equal((power, newStreak), MobManager.NextFistPower(stored, max, previous, Attack(upMin: upMin), streak));

    [Fact]
    public async Task A_recipe_shares_its_power_evenly_and_each_member_gets_the_level_and_rank_of_its_share()
    {
        // Constructed only for its effect on the data that MobManager reads, so the instance
        // itself is discarded.
        _ = new GangTables();

        var mob = await MobManager.GenerateMobData(new MobInfo { type = EFightType.Defence, power = 1000, mobsterIDs = [101, 102, 103] });

        Assert.Equal([101, 102, 103], mob.mobsters.Select(m => m.ID));
        // Share 333: level 4 is the first whose power (400) reaches it; two levels per rank make it rank 2.
        Assert.All(mob.mobsters, m => Assert.Equal((4, 2, true), (m.level, m.rank, m.isEnemy)));
        Assert.Equal(EFightType.Defence, mob.type);
        Assert.StartsWith("Characters/bot.name.", mob.enemyNameKey);
        // The gang's power is the sum of the levels bought, 3 × 400, not the 1000 asked for.
        Assert.Equal(1200, mob.power);
        Assert.Equal(4, mob.avgLevel);
    }

    /// <summary>
    /// For 1000 the even share is 333, below the boss's 400, so the boss takes level 1 and the
    /// other 600 buys two members level 3. For 700 the remaining 300 gives shares of 150, rounded
    /// up to level 2. For 300 nothing remains, yet members still get level 1, so the total is 600.
    /// For 1500 the share of 500 exceeds 400, so the boss reaches level 2 (800) and each member
    /// level 5.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 3, 1000)]
    [InlineData(700, 1, 2, 800)]
    [InlineData(300, 1, 1, 600)]
    [InlineData(1500, 2, 5, 1800)]
    public async Task A_boss_worth_more_than_its_share_takes_its_first_level_and_its_company_splits_the_rest(int power, int bossLevel, int memberLevel, int total)
    {
        // The boss's first level is worth 400, the company's 100 a level.
        _ = new GangTables(bossPower: 400);

        var mob = await MobManager.GenerateMobData(new MobInfo { type = EFightType.Bossfight, power = power, mobsterIDs = [1005, 101, 102] });

        Assert.Equal([bossLevel, memberLevel, memberLevel], mob.mobsters.Select(m => m.level));
        Assert.Equal(total, mob.power);
    }

    /// <summary>
    /// Position does not matter to a boss: 1005 is picked from the middle. With no boss the first
    /// ID is used, and an empty gang gives an empty key, not an exception.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 1005, 7 }, "Characters/boss.name.1005")]
    [InlineData(new[] { 12, 7 }, "Characters/boss.name.12")]
    [InlineData(new int[0], "")]
    public void A_boss_gang_is_named_after_its_first_boss_member(int[] ids, string key) =>
        Assert.Equal(key, MobManager.GetNameKey(new MobInfo { type = EFightType.Bossfight, mobsterIDs = ids.ToList() }));

    /// <summary>
    /// An empty collection still yields a gang of one, so the size is the owned count held between
    /// 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(8, 5)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public async Task A_random_gang_is_as_large_as_the_collection_up_to_five_with_distinct_ordinary_members(int owned, int size)
    {
        var tables = new GangTables();
        tables.Own(Enumerable.Range(0, owned).Select(_ => (1, 1)).ToArray());

        for (var seed = 0; seed < 20; seed++)
        {
            // Twenty fixed seeds cover different draws while keeping any failure repeatable.
            EngineRandom.Seed(seed);
            var mob = await MobManager.GenerateRandomMobData(EFightType.Defence);

            Assert.Equal(size, mob.mobsters.Count);
            Assert.Equal(size, mob.mobsters.Select(m => m.ID).Distinct().Count());
            Assert.DoesNotContain(mob.mobsters, m => m.ID == 1005);
            Assert.Equal(EFightType.Defence, mob.type);
        }
    }

    [Fact]
    public async Task A_random_gang_for_a_kind_without_a_power_rule_is_refused() =>
        await Assert.ThrowsAsync<NotImplementedException>(() => MobManager.GenerateRandomMobData(EFightType.Claim));

    [Fact]
    public void Boss_and_kiosk_powers_scale_the_player_power_and_are_capped_by_the_district_limits()
    {
        var tables = new GangTables();
        tables.Own((1, 5), (2, 5));
        _ = TestServices.Bind(new BossDataProvider([new BossData(0, "boss_0", 1.5f, null, null, null)]));
        // The pattern always matches and serves only to name the new row inside the expression, so
        // Factor can adjust it before it is handed over.
        Buildings.BuildingRows.Provider(Buildings.BuildingRows.Kiosk("T1", "G_0_a") is var row ? Factor(row, 0.5f) : null);
        var remote = new FakeRemoteConfigs();
        // These limits must be in the fake config before DataInitialize is called on the provider
        // below.
        remote.Tables[ERemoteConfigs.MapGangPower] = """[{"MapId":0,"MinPower":50,"MaxPower":400,"BossMaxPower":1200}]""";
        TestServices.Bind(new global::MapGangPower.Implementations.MapGangPowerDataProvider(remote)).DataInitialize();

        // The three values fit a player power of 1000: times 1.5 from the boss row, times 0.5 from
        // the kiosk row, and times 0.9 for defence.
        Assert.Equal(1500, MobManager.CalculateBossfightPower());
        Assert.Equal(500, MobManager.CalculatePowerForKiosk("T1"));
        Assert.Equal(900, MobManager.CalculateDefencePower());
        // A boss fight is held to BossMaxPower, so 1500 becomes 1200 and not the ordinary 400.
        Assert.Equal(1200, MobManager.LimitClampedPower(MobManager.CalculateBossfightPower(), EFightType.Bossfight));
        // The kiosk's 500 is cut to MaxPower 400, and the result may lie up to 5 percent to either
        // side of it.
        Assert.InRange(MobManager.LimitClampedPower(MobManager.CalculatePowerForKiosk("T1"), EFightType.Claim), 380, 420);
        Assert.Equal(100, MobManager.LimitClampedPower(100, EFightType.Defence));
    }

    [Fact]
    public async Task The_gang_portrait_is_its_first_bosss_else_its_first_members_and_a_missing_one_is_logged()
    {
        _ = new GangTables();
        var cards = new List<global::ZorodeCards.Models.ZorodeCard> { new() { ID = 101 }, new() { ID = 1005 } };

        Assert.Null(await MobManager.GetEnemyProfileSprite(cards));
        // With no portrait registered, the one error names the first member, 101, because the
        // search ends there after the boss.
        Assert.Equal(["Can't find zorode visual for id 101"], Logs.Errors);

        var member = global::ZorodeSkins.Views.HeroPortraitArt.Paint("s", default, default);
        var boss = global::ZorodeSkins.Views.HeroPortraitArt.Paint("boss", default, default);
        var sprites = Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites;
        // The member's portrait is registered before the boss's on purpose: with both present the
        // boss wins and the fallback would not be seen.
        sprites.Register(MobManager.PortraitId("s"), member);
        Assert.Same(member, await MobManager.GetEnemyProfileSprite(cards));
        sprites.Register(MobManager.PortraitId("boss"), boss);
        Assert.Same(boss, await MobManager.GetEnemyProfileSprite(cards));
        Assert.Null(await MobManager.GetEnemyProfileSprite([]));
    }

    /// <summary>
    /// Changes the row it is given and returns that same object, so it can be used inside an
    /// expression.
    /// </summary>
    private static global::Buildings.Data.BuildingsData Factor(global::Buildings.Data.BuildingsData row, float factor)
    {
        row.MobPowerFactor = factor;
        return row;
    }
}
