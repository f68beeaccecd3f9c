/*
 * Tests the card rules: level caps, upgrade costs, experience, merging, sorting, calculated power
 * and the gang's total power. The constructor binds the event bus, card storage and economy as
 * services, then builds rarity and level tables for three unlocked zorodes. Cards reach these
 * services by themselves, so a test can call Upgrade on a plain card and then read the saved card
 * from _storage and the raised events from _events. Tests needing other rules build their own
 * tables.
 */
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeTemplates.Data;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeCards;

public sealed class ZorodeCardTests : StaticsTestBase
{
    private readonly ZorodeTables _tables;
    private readonly ZorodesStorage _storage;
    private readonly List<string> _events = new();

    private readonly global::PlayerEconomy.Implementations.EconomyStorage _economy;

    public ZorodeCardTests()
    {
        // The bus is bound before the subscriptions at the end of the constructor, which go
        // through it.
        TestServices.Bind(new MEvent());
        _storage = TestServices.Bind(new ZorodesStorage());
        _economy = TestServices.Bind(new global::PlayerEconomy.Implementations.EconomyStorage());
        _economy.SetDataSilent(new global::PlayerEconomy.Models.EconomyModel());
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        // Level n needs 100 experience to reach n + 1, for fifty levels.
        var rows = Enumerable.Range(1, 50).Select(l => Row("Fighter", "Common", power: l)).ToArray();
        _tables = new ZorodeTables(Table(Zorode(1), Zorode(2, "Legendary"), Zorode(3, "Rare")), Table(rows));
        _tables.Unlocked.UnionWith([1, 2, 3]);
        // The three event kinds share one list, so the tests check their order and the absence of
        // extra events together.
        MEvent.Subscribe<PlayEvent_UpgradeZorode>(this, e => _events.Add($"upgrade {e.zorodeID} {e.level}"));
        MEvent.Subscribe<PlayEvent_UpgradeZorode_Levels>(this, e => _events.Add($"levels {e.levelsUpgraded}"));
        MEvent.Subscribe<PlayEvent_Upgrade_N_Zorodes_Levels>(this, e => _events.Add($"n levels {e.levelsUpgraded}"));
    }

    private static ZorodeCard Card(int level, int rank = 1, int count = 1, int id = 1) => new() { ID = id, level = level, rank = rank, count = count };

    /// <summary>
    /// Rank 7 would give 70, but Common stops at 50, so the cap holds for ranks beyond the last one
    /// too.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(5, 50)]
    [InlineData(7, 50)]
    public void The_level_cap_is_ten_per_rank_up_to_the_absolute_cap(int rank, int cap)
    {
        Assert.Equal(cap, _tables.Rules.GetMaxLevelForRank(Card(1, rank)));
        Assert.Equal(50, _tables.Rules.GetMaxLevel(ERarity.Common));
    }

    /// <summary>
    /// Level 10 still belongs to rank 1 and level 11 is the first that needs rank 2. Level 0 gives
    /// rank 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(50, 5)]
    public void Rank_from_level_rounds_up(int level, int rank) => Assert.Equal(rank, _tables.Rules.GetRankFromLevel(level, ERarity.Common));

    [Theory]
    [InlineData(1, 16)] // 10 + 5 + ceil(1)
    [InlineData(2, 23)] // 10 + 10 + ceil(2.83)
    [InlineData(4, 38)] // 10 + 20 + ceil(8)
    public void The_seed_cost_adds_the_start_the_linear_part_and_the_rounded_up_power(int level, int seeds) =>
        Assert.Equal(seeds, _tables.Rules.CalculateUpgradeCost(level, ERarity.Common).Get(EItemType.Seeds).amount);

    /// <summary>
    /// From level 8, 300 experience would pay for three levels at 100 each. The cap of 10 stops it
    /// after two, and the remaining 100 is set to zero instead of being kept.
    /// </summary>
    [Fact]
    public void Experience_for_three_levels_two_below_the_cap_gains_two_and_drops_the_rest()
    {
        var card = Card(8);

        Assert.True(card.Upgrade(300, 10));

        Assert.Equal((10, 0), (card.level, card.experience));
        // The first event carries the id and the level reached; the other two carry the number of
        // levels gained.
        Assert.Equal(["upgrade 1 10", "levels 2", "n levels 2"], _events);
        Assert.Same(card, _storage.GetZorodeCard(1));
    }

    /// <summary>
    /// Both the 40 already on the card and the 500 added are lost. The result is false because no
    /// level was gained, yet the card is stored once.
    /// </summary>
    [Fact]
    public void At_the_cap_nothing_is_raised_the_experience_is_dropped_and_the_card_is_still_saved()
    {
        var card = Card(10);
        card.experience = 40;
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;

        Assert.False(card.Upgrade(500, 10));

        Assert.Equal((10, 0), (card.level, card.experience));
        Assert.Empty(_events);
        Assert.Equal(1, saves);
    }

    /// <summary>
    /// 20 + 50 = 70 is below the 100 needed, so the sum stays on the card. The upgrade event is
    /// raised anyway, while the two that count levels are not.
    /// </summary>
    [Fact]
    public void Too_little_experience_keeps_it_and_still_reports_the_unchanged_level()
    {
        var card = Card(3);
        card.experience = 20;

        Assert.False(card.Upgrade(50, 10));

        Assert.Equal((3, 70), (card.level, card.experience));
        Assert.Equal(["upgrade 1 3"], _events);
    }

    [Fact]
    public void A_rank_1_card_with_two_copies_merges_into_rank_2_with_one()
    {
        var card = Card(10, rank: 1, count: 2);
        Assert.True(_tables.Rules.CanBeMerged(card));
        Assert.False(_tables.Rules.CanBeMerged(Card(10, rank: 1, count: 1)));

        card.Merge(_tables.Rules.GetCardData(ERarity.Common)!.CardsForMergeRequiredByRank[2]);

        // The requirement counts the card itself: from 2 copies a cost of 2 spends one and leaves
        // the merged card with a count of 1.
        Assert.Equal((2, 1), (card.rank, card.count));
        // Rank 3 is as far as this Rare card goes, so 99 copies don't help.
        Assert.False(_tables.Rules.CanBeMerged(Card(30, rank: 3, count: 99, id: 3)));
    }

    /// <summary>
    /// Entries are matched to ranks from 1, so "1,0,3,1,4" asks 0 for rank 2 and 1 for rank 4. Both
    /// are raised to 2, while the entry for rank 1 isn't flagged because nothing merges into it.
    /// </summary>
    [Theory]
    // The table asks only for the card itself at every rank.
    [InlineData("1,1,1,1,1", "2, 3, 4, 5")]
    // ...or for nothing at rank 2 and for the card alone at rank 4.
    [InlineData("1,0,3,1,4", "2, 4")]
    public void A_merge_always_spends_a_copy_even_where_the_table_asks_for_the_card_alone(string requirements, string flagged)
    {
        var tables = new ZorodeTables(Table(Zorode(1)), Table(Row("Fighter", "Common")), details: $$"""
            [{"rarity":"Common","maxRank":5,"cardsForMergeRequired":"{{requirements}}","levelPerRank":10}]
            """);
        tables.Unlocked.UnionWith([1]);
        var row = tables.Rules.GetCardData(ERarity.Common)!;

        // The loop stops at rank 4, since rank 5 is the top and has no next requirement.
        for (var rank = 1; rank < 5; rank++)
        {
            Assert.False(tables.Rules.CanBeMerged(Card(1, rank, count: 1)), $"rank {rank} with the card alone");
            // RequirementFor already returns the raised number, so these are exactly the copies
            // needed and each merge ends with a count of 1.
            var card = Card(1, rank, count: row.RequirementFor(rank + 1)!.Value);
            Assert.True(tables.Rules.CanBeMerged(card), $"rank {rank} with its copies");
            var count = card.count;
            card.Merge(row.RequirementFor(rank + 1)!.Value);
            Assert.Equal((rank + 1, 1), (card.rank, card.count));
            Assert.True(count > card.count, $"rank {rank + 1} spent no copy");
        }
        Assert.Contains($"[ZorodeRarityDetailsProvider] Rarity Common asks fewer than 2 copies for rank {flagged}; a merge there takes 2", Logs.Warnings);
    }

    [Fact]
    public void Upgrading_needs_the_seeds_and_a_level_below_the_cap()
    {
        // Level 9 costs 10 + 45 + 27 = 82 seeds, so 1000 is plenty and only the cap can refuse the
        // level 10 card. Taking the 1000 away again then leaves the cost as the reason.
        global::Economy.Add(CurrencyContainer.Seeds(1000));
        Assert.True(_tables.Rules.CanBeUpgraded(Card(9)));
        Assert.False(_tables.Rules.CanBeUpgraded(Card(10)));
        global::Economy.Add(CurrencyContainer.Seeds(-1000));
        Assert.False(_tables.Rules.CanBeUpgraded(Card(9)));
    }

    [Fact]
    public void A_rarity_without_rules_or_with_a_bad_next_requirement_can_neither_upgrade_nor_merge()
    {
        var tables = new ZorodeTables(Table(Zorode(1), Zorode(2, "Rare"), Zorode(3, "Epic")), Table(Row("Fighter", "Common")), details: """
            [{"rarity":"Common","maxRank":3,"cardsForMergeRequired":"1,x,4","levelPerRank":10},
             {"rarity":"Common","maxRank":9,"cardsForMergeRequired":"1,1,1","levelPerRank":1},
             {"rarity":"Rare","maxRank":4,"cardsForMergeRequired":"1,2","levelPerRank":10}]
            """);
        tables.Unlocked.UnionWith([1, 2, 3]);
        // Ample seeds rule out the cost as the reason for a refusal.
        global::Economy.Add(CurrencyContainer.Seeds(100000));

        // In turn: Common has an unreadable entry for rank 2, Rare at rank 2 has no entry for rank
        // 3, and Epic has no row at all. Nine copies each make sure that a lack of copies isn't
        // what blocks the merge.
        var cards = new[] { Card(1, 1, 9, id: 1), Card(1, 2, 9, id: 2), Card(1, 1, 9, id: 3), Card(1, 1, 9, id: 1) };

        Assert.All(cards, c => Assert.False(tables.Rules.CanBeUpgraded(c) || tables.Rules.CanBeMerged(c)));
        // Rare rank 1 still has a requirement for rank 2.
        Assert.True(tables.Rules.CanBeMerged(Card(1, 1, 9, id: 2)));
        // 3 ranks × 10 levels come from the first Common row; the repeated row would have given 9.
        Assert.Equal(30, tables.Rules.GetMaxLevel(ERarity.Common));
        Assert.Equal(4, Logs.Errors.Count);
        Assert.Contains("[ZorodeRarityDetailsProvider] Rarity Common is listed twice; the first row is kept", Logs.Errors);
    }

    /// <summary>
    /// A level 1 Legendary outranks a Common at rank 5 and level 40, because rarity is compared
    /// before anything else. The last two cards agree in every sort key, so they must keep their
    /// input order, low before tie.
    /// </summary>
    [Fact]
    public void Sorting_puts_rarity_first_then_rank_level_edps_and_id_and_keeps_ties_in_order()
    {
        var commonRank5 = Card(40, rank: 5, id: 1);
        var legendary = Card(1, rank: 1, id: 2);
        var rare = Card(5, rank: 1, id: 3);
        var low = Card(4, id: 1);
        var tie = Card(4, id: 1);

        Assert.Equal([legendary, rare, commonRank5, low, tie], ZorodeCard.SortZorodeCards([low, commonRank5, tie, rare, legendary]));
    }

    [Theory]
    [InlineData(100, 5, 1000, 24)]   // eHP 100 / (5/10) = 200, +4 × 10 → 24
    [InlineData(205, 0, 1000, 24)]   // (205 + 40) / 10 = 24.5 → the even 24
    [InlineData(215, 0, 1000, 26)]   // 25.5 → the even 26
    [InlineData(205, 0, 0, 20)]      // an infinite eDPS counts as 0: 20.5 → 20
    public void Calculated_power_rounds_halves_to_even_against_the_reference_damage(int hp, int armor, int cooldown, int power)
    {
        // The Rat with id -100 serves as the reference: its damage of 10 divides the armor and
        // then the total. For 100 hp and 5 armor that is 100 / 0.5 = 200, plus 40 for the attack,
        // over 10 = 24. The card isn't handed these tables; building them is enough for it to find
        // them.
        var tables = new ZorodeTables(Table(Zorode(1), Zorode(-100, zclass: "Rat")),
            Table(Row("Fighter", "Common", hp: hp, armor: armor, cooldown: cooldown), Row("Rat", "Common", damage: 10)));
        tables.Unlocked.UnionWith([1, -100]);

        Assert.Equal(power, Card(1).powerCalculated);
    }

    [Theory]
    [InlineData(1, "#9AA4B2")]
    [InlineData(2, "#F59E0B")]
    [InlineData(3, "#3B82F6")]
    public void A_card_takes_the_palette_colour_named_after_its_rarity(int id, string hex)
    {
        TestServices.Bind(VornDBLoader.LoadFromContent());

        Assert.Equal(Zorodes.Engine.Rendering.Color.FromHex(hex), Card(1, id: id).GetRarityColor());
    }

    [Fact]
    public void The_gang_power_sums_the_five_most_powerful_owned_cards()
    {
        // Power equals the level while edps is twice that, so adding up the wrong column would
        // give a different total.
        var rows = Enumerable.Range(1, 50).Select(l => Row("Fighter", "Common", power: l, edps: 2 * l)).ToArray();
        var tables = new ZorodeTables(Table(Enumerable.Range(1, 6).Select(id => Zorode(id)).ToArray()), Table(rows));
        tables.Unlocked.UnionWith(Enumerable.Range(1, 6));
        foreach (var (id, level) in new[] { (1, 4), (2, 9), (3, 2) }) _storage.AddOrReplaceCard(Card(level, rank: 5, id: id));
        // Three cards are fewer than five, so all of them count: 4 + 9 + 2 = 15.
        Assert.Equal(15, global::ZorodeCore.Implementations.ZorodeManager.GetMaxPlayerPower());

        foreach (var (id, level) in new[] { (4, 7), (5, 1), (6, 3) }) _storage.AddOrReplaceCard(Card(level, rank: 5, id: id));

        // Six cards are now owned, and the weakest, id 5 with power 1, is left out.
        Assert.Equal(9 + 7 + 4 + 3 + 2, global::ZorodeCore.Implementations.ZorodeManager.GetMaxPlayerPower());
    }
}
