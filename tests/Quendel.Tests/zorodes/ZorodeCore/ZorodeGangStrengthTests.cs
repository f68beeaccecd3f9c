/*
 * Checks how the manager totals the player's strongest cards, resolves abilities and picks bot
 * names. Cards are placed in the storage built by GangTables, and the manager is then added to a
 * GameObject and bound before it is asked for totals. Power is read through a static method and
 * eDPS through the instance, which also raises an event with the result.
 */
using Quendel.Tests.FightRules;
using Quendel.Tests.SharedUtilities;
using ZorodeAbilities.Data;
using ZorodeCards.Models;
using ZorodeCore.Implementations;
using Zorodes.Engine;
using Quendel.Tests.ZorodeTemplates;
using ZorodeTemplates.Implementations;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeCore;

public sealed class ZorodeGangStrengthTests : StaticsTestBase
{
    private readonly GangTables _tables;

    // Built after the base class has reset the static instances.
    public ZorodeGangStrengthTests() => _tables = new GangTables();

    [Fact]
    public void Gang_power_and_eDPS_take_the_five_strongest_by_power_and_a_tie_keeps_the_earlier_card()
    {
        // Powers 100..500; card 1 and the Rat 9 tie at 100, and the Rat has far more eDPS.
        _tables.Own((1, 1), (2, 5), (9, 1), (3, 4), (2, 3), (3, 2));
        var manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());
        var reported = new List<int>();
        manager.MaxPlayerEDPSCalculated += reported.Add;

        // The six cards have powers 500, 400, 300, 200, 100 and 100; the top five give 1500
        // whichever of the tied cards is taken.
        Assert.Equal(1500, ZorodeManager.GetMaxPlayerPower());
        // The choice is made by power, not by eDPS. Card 1 comes before the Rat in the collection
        // and wins the tie, so the Rat's much larger eDPS must not appear in the sum.
        Assert.Equal(50 + 30 + 5 + 40 + 10, manager.GetMaxPlayerEDPS());
        // A single entry shows that the eDPS call raises the event once and that the power call
        // does not raise it.
        Assert.Equal([135], reported);
    }

    [Fact]
    public void Five_cards_of_the_highest_stats_a_table_allows_add_up_without_overflowing()
    {
        // The table asks for int.MaxValue, but each card counts as only MaxStat. Five times
        // int.MaxValue would not fit in an int.
        var tables = new ZorodeTables(Table(Zorode(1)),
            Table(Row("Fighter", "Common", power: int.MaxValue, edps: int.MaxValue)));
        tables.Unlocked.Add(1);
        var cards = Enumerable.Range(0, 5).Select(_ => new ZorodeCard { ID = 1, level = 1, count = 1, rank = 1 }).ToList();
        // Sets the whole model at once, because adding these cards one by one would replace the
        // earlier card of the same id and leave a single one.
        _tables.Zorodes.SetDataSilent(new ZorodesModel { ZorodeCards = cards });
        var manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());

        Assert.Equal(5 * ZorodeRarityParamsProvider.MaxStat, manager.GetMaxPlayerEDPS());
        Assert.Equal(5 * ZorodeRarityParamsProvider.MaxStat, ZorodeManager.GetMaxPlayerPower());
    }

    [Fact]
    public void Fewer_than_five_cards_all_count()
    {
        _tables.Own((1, 1), (2, 2), (3, 3));

        // Levels 1, 2 and 3 have powers 100, 200 and 300, and no minimum number of cards is
        // needed.
        Assert.Equal(600, ZorodeManager.GetMaxPlayerPower());
    }

    [Fact]
    public void A_card_gets_the_ability_assets_it_reached_in_template_order_and_a_type_without_an_asset_is_left_out()
    {
        var manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());
        // Assets are registered in the opposite order to the template's entries below, so the
        // expected result can only follow the template.
        manager.abilitiesSO.Add(new ZorodeAbilitySO { abilityType = EZorodeAbilityType.ParalyzeTarget });
        manager.abilitiesSO.Add(new ZorodeAbilitySO { abilityType = EZorodeAbilityType.Berserk });
        var card = new ZorodeCard { ID = 1, level = 3 };
        var template = card.ZorodeInfo!;
        // The number is the card level at which the ability is reached. At level 3 all three are
        // reached, Paralyze exactly at its limit, but HealTarget has no asset and drops out.
        template.abilities[EZorodeAbilityType.Berserk] = 2;
        template.abilities[EZorodeAbilityType.HealTarget] = 1;
        template.abilities[EZorodeAbilityType.ParalyzeTarget] = 3;

        Assert.Equal([EZorodeAbilityType.Berserk, EZorodeAbilityType.ParalyzeTarget], manager.GetZorodeAbilities(card).Select(a => a.abilityType));
        // Level 0 is below each threshold, so the result is an empty list.
        Assert.Empty(manager.GetZorodeAbilities(new ZorodeCard { ID = 1, level = 0 }));
    }

    [Fact]
    public void Bot_names_are_one_of_fifty_keys()
    {
        var keys = Enumerable.Range(0, 400).Select(_ => ZorodeManager.RandomBotNameKey()).ToHashSet();

        // The set drops repeats, so 50 means that each key, numbered 0 to 49, came up at least
        // once in the 400 draws.
        Assert.Equal(50, keys.Count);
        Assert.Contains("Characters/bot.name.0", keys);
        Assert.Contains("Characters/bot.name.49", keys);
    }
}
