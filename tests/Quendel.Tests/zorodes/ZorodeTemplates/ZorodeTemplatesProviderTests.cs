/*
 * Covers how ZorodeTemplatesProvider joins zorode rows, stat rows, unlocks and gang presets into
 * templates. The tests write small tables with the helpers of ZorodeTables, fill Unlocked and then
 * query Templates. The order matters, because the first query caches the available zorodes and a
 * later unlock stays unseen until the district changes. Logged errors are read from Logs of the
 * base class.
 */
using Quendel.Tests.SharedUtilities;
using Stats.Data;
using ZorodeAbilities.Data;
using ZorodeTemplates.Data;
using ZorodeTemplates.Implementations;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeTemplates;

public sealed class ZorodeTemplatesProviderTests : StaticsTestBase
{
    /// <summary>
    /// The Rat row stands between the Fighter rows to show that levels are counted within a class
    /// and rarity pair. The Fighter's levels 1, 2 and 3 are the first, third and fourth row, with
    /// HP 100, 200 and 300.
    /// </summary>
    private static ZorodeTables ThreeLevels(string zorodes) => new(zorodes,
        Table(Row("Fighter", "Common", hp: 100, power: 10), Row("Rat", "Common", hp: 7), Row("Fighter", "Common", hp: 200, power: 20),
            Row("Fighter", "Common", hp: 300, power: 30)));

    /// <summary>
    /// Levels start at 1. Level 2 gives 200, the second Fighter row, not the Rat's 7. Levels -3 and
    /// 0 fall back to the first row and 99 to the last.
    /// </summary>
    [Theory]
    [InlineData(-3, 100)]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 300)]
    [InlineData(99, 300)]
    public void Levels_come_from_the_pair_rows_in_table_order_and_clamp_to_both_ends(int level, int hp)
    {
        var tables = ThreeLevels(Table(Zorode(1)));
        tables.Unlocked.Add(1);

        var template = tables.Templates.FindAnyZorodeTemplate(1)!;

        Assert.Equal(hp, template.GetStat(EStatType.HP)!.GetValue(level));
        // The order of the stats is part of the check, so a stat added or moved in the provider
        // has to be changed here too.
        Assert.Equal(
            [EStatType.Damage, EStatType.HP, EStatType.Armor, EStatType.MoveSpeed, EStatType.AttackCooldown, EStatType.AttackRange,
             EStatType.AttackCritChance, EStatType.AttackCritFactor, EStatType.MissChance, EStatType.EvadeChance, EStatType.EDPS,
             EStatType.Power, EStatType.ExpRequired],
            template.stats.Select(s => s.type));
        Assert.IsType<float>(template.GetStat(EStatType.MoveSpeed)!.GetValue(1));
    }

    /// <summary>
    /// An empty text gives no skins at all, while an empty piece between or after commas is kept as
    /// an empty name. Keeping it preserves the numbers of the skins behind it: in "a,,b" the "b"
    /// stays number 2.
    /// </summary>
    [Theory]
    [InlineData("a,b,", new[] { "a", "b", "" })]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData(" a", new[] { " a" })]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    public void Skins_split_at_every_comma_without_trimming(string? skins, string[] expected) =>
        Assert.Equal(expected, ZorodeTemplatesProvider.SplitSkins(skins));

    [Fact]
    public void Abilities_above_zero_unlock_at_their_level_in_the_fixed_order()
    {
        // HealTarget 0 and BuffArmor -2 are dropped. ParaliseTarget opens at level 1 and Berserk
        // at 5, so level 4 has one ability and level 5 both. Berserk comes first although it opens
        // later. The row has no SkinIds, hence the empty skin list at the end.
        var tables = ThreeLevels("""[{"ID":1,"Rarity":"Common","Class":"Fighter","Berserk":5,"HealTarget":0,"BuffArmor":-2,"ParaliseTarget":1}]""");
        tables.Unlocked.Add(1);
        var template = tables.Templates.FindAnyZorodeTemplate(1)!;

        Assert.Equal([EZorodeAbilityType.Berserk, EZorodeAbilityType.ParalyzeTarget], template.abilities.Keys);
        Assert.Equal([EZorodeAbilityType.ParalyzeTarget], template.GetAvailableAbilities(4));
        Assert.Equal([EZorodeAbilityType.Berserk, EZorodeAbilityType.ParalyzeTarget], template.GetAvailableAbilities(5));
        Assert.Empty(template.ZorodeSkins);
    }

    [Fact]
    public void Only_unlocked_ids_are_served_and_a_friendly_row_wins_over_an_enemy_one()
    {
        // Id 5 is in both tables with different rarities, so the Rare one must be the friendly row
        // and HP 2 can only come from the enemy row. Ids 6 and -100 have rows but are not
        // unlocked.
        var tables = new ZorodeTables(Table(Zorode(5, "Rare"), Zorode(6)), Table(Row("Fighter", "Rare", hp: 1)),
            enemies: Table(Zorode(5, "Common"), Zorode(-100)), enemyParams: Table(Row("Fighter", "Common", hp: 2)));
        tables.Unlocked.UnionWith([5]);

        Assert.Equal(ERarity.Rare, tables.Templates.FindAnyZorodeTemplate(5)!.Rarity);
        Assert.Equal(2, tables.Templates.EnemyAvailableZorodes().Single().GetStat(EStatType.HP)!.GetValue(1));
        // The combined list keeps both rows of id 5; the friendly one takes precedence only in a
        // search by id.
        Assert.Equal([5, 5], tables.Templates.GetAvailableZorodes().Select(t => t.zorodeID));
        Assert.Null(tables.Templates.FindAnyZorodeTemplate(6));
        Assert.Null(tables.Templates.FindAnyZorodeTemplate(-100));
        // Both failed searches gave null, but id 6 alone is logged; -100 is passed over silently.
        Assert.Equal(["Zorode template not found for zorodeID = 6"], Logs.Errors);
    }

    [Fact]
    public void A_pair_without_rows_has_empty_containers_that_log_when_read()
    {
        // No stat row has the rarity Epic. The template and its HP stat still exist, and the lack
        // shows only when a level is read, as null plus an error.
        var tables = ThreeLevels(Table(Zorode(1, "Epic")));
        tables.Unlocked.Add(1);

        Assert.Null(tables.Templates.FindAnyZorodeTemplate(1)!.GetStat(EStatType.HP)!.GetValue(2));
        Assert.Equal(["No values for HP, level 2"], Logs.Errors);
    }

    /// <summary>
    /// The levels have power 10, 20 and 30. Power 10 is reached by level 1, and 11 needs level 2.
    /// Power 31 is beyond them all and gives the last level, 3. Id 9 has no template and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(1, 10, 1)]
    [InlineData(1, 11, 2)]
    [InlineData(1, 30, 3)]
    [InlineData(1, 31, 3)]
    [InlineData(9, 10, 0)]
    public void Level_from_power_is_the_first_level_that_reaches_it(int id, int power, int level)
    {
        var tables = ThreeLevels(Table(Zorode(1)));
        tables.Unlocked.Add(1);

        Assert.Equal(level, tables.Templates.GetLevelFromPower(id, power));
    }

    [Fact]
    public void A_district_change_rebuilds_the_caches_at_the_next_query()
    {
        var tables = ThreeLevels(Table(Zorode(1), Zorode(2)));
        tables.Unlocked.Add(1);
        var first = tables.Templates.FriendlyAvailableZorodes();
        Assert.Same(first, tables.Templates.FriendlyAvailableZorodes());

        // Unlocking alone changes nothing: the cached list still has one entry until the district
        // index moves.
        tables.Unlocked.Add(2);
        Assert.Single(tables.Templates.FriendlyAvailableZorodes());
        tables.DistrictIndex = 1;

        Assert.Equal([1, 2], tables.Templates.FriendlyAvailableZorodes().Select(t => t.zorodeID));
        // One request was made for the first build and one for the rebuild, so the queries in
        // between were served from the cache.
        Assert.Equal(2, tables.UnlockRequests);
    }

    [Fact]
    public void A_preset_takes_a_random_pick_per_slot_or_its_unlocked_fixed_id()
    {
        // The three lists are matched by position. An id of -1 or an empty piece asks for a random
        // pick, and another id asks for that zorode.
        const string presets = """
            [{"gangId":"g","rarities":"Common,Common,Common,Rare,Common","classes":"Fighter,Fighter,Fighter,Fighter,Rat","idOverrides":"3,-1,9,,"}]
            """;
        var tables = new ZorodeTables(Table(Zorode(1), Zorode(3), Zorode(9)), Table(Row("Fighter", "Common")), presets: presets);
        tables.Unlocked.UnionWith([1, 3]);

        var picked = tables.Templates.GetAvailableZorodes("g", isEnemy: false).Select(t => t.zorodeID).ToList();

        // Slot 1 picks among the unlocked Common fighters; 9 is not unlocked, and no Rare fighter or Common rat exists.
        Assert.Equal(2, picked.Count);
        Assert.Equal(3, picked[0]);
        Assert.Contains(picked[1], new[] { 1, 3 });
        Assert.Empty(Logs.Errors);
    }
}
