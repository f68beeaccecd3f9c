/*
 * Checks the console cheats that override enemy slots, level up the collection and claim cases. A
 * spawn command only records an override for a tile and slot; the static ApplySpawnOverrides later
 * changes a gang when it is called with the same tile. Tests therefore issue commands first, apply
 * them to a gang made by Gang, and compare ids and levels. Refused commands throw
 * ConsoleRefusedException.
 */
using Fight.Data;
using Quendel.Tests.FightRules;
using Quendel.Tests.SharedUtilities;
using ZorodeCards.Models;
using ZorodeCore.Cheats;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.ZorodeCore;

public sealed class ZorodeCheatsTests : StaticsTestBase
{
    private readonly GangTables _tables;

    // Built after the base class has reset the static instances.
    public ZorodeCheatsTests() => _tables = new GangTables();

    /// <summary>
    /// The null stands where the shop data would go, which the last test relies on. Overrides
    /// outlive the instance made here, since a static method applies them.
    /// </summary>
    private ZorodeCheats Cheats() => new(null, _tables.Tables.Templates, _tables.Zorodes, _tables.Tables.Rules);

    private static MobData Gang(params (int id, int level)[] members) =>
        new() { type = EFightType.Attack, mobsters = members.Select(m => new ZorodeCard { ID = m.id, level = m.level, rank = 1, isEnemy = true }).ToList() };

    [Fact]
    public void Overrides_of_the_next_two_slots_are_appended_one_after_the_other_at_the_gangs_mean_power()
    {
        var cheats = Cheats();
        // Slot 3 is ordered before slot 2 on purpose. The gang fills slots 0 and 1, so 2 has to be
        // appended first for 3 to become the next free slot.
        cheats.Cmd_spawn_zorode(7, 3, 103);
        cheats.Cmd_spawn_zorode(7, 2, 102);
        var gang = Gang((101, 2), (101, 4));

        ZorodeCheats.ApplySpawnOverrides(gang, 7);

        // Both added members get level 3, matching the middle of the existing levels 2 and 4.
        Assert.Equal([(101, 2), (101, 4), (102, 3), (103, 3)], gang.mobsters.Select(m => (m.ID, m.level)));
        Assert.All(gang.mobsters, m => Assert.True(m.isEnemy));
    }

    [Fact]
    public void A_slot_past_the_end_is_skipped_an_inner_slot_keeps_its_power_and_other_tiles_are_untouched()
    {
        var cheats = Cheats();
        // With two members, slot 3 would leave a hole at 2, so this override is dropped. The one
        // for slot 0 swaps the id and keeps level 2.
        cheats.Cmd_spawn_zorode(7, 3, 103);
        cheats.Cmd_spawn_zorode(7, 0, 1005);
        var gang = Gang((101, 2), (101, 4));
        var other = Gang((101, 2));

        ZorodeCheats.ApplySpawnOverrides(gang, 7);
        // Tile 8 has no overrides, so its gang must come out as it went in.
        ZorodeCheats.ApplySpawnOverrides(other, 8);

        Assert.Equal([(1005, 2), (101, 4)], gang.mobsters.Select(m => (m.ID, m.level)));
        Assert.Equal([101], other.mobsters.Select(m => m.ID));
    }

    [Fact]
    public void An_empty_gang_takes_100_as_the_power_of_its_first_override()
    {
        Cheats().Cmd_spawn_zorode(1, 0, 104);
        var gang = Gang();

        ZorodeCheats.ApplySpawnOverrides(gang, 1);

        // With no members there is no mean to take; the fallback power of 100 gives this template
        // level 1.
        Assert.Equal((104, 1), (gang.mobsters.Single().ID, gang.mobsters[0].level));
    }

    [Theory]
    [InlineData(5, 101, "Неверный номер слота: 5. Должен быть от 0 до 4.")]
    [InlineData(-1, 101, "Неверный номер слота: -1. Должен быть от 0 до 4.")]
    [InlineData(0, 777, "Пацан с ID 777 не найден.")]
    public void A_bad_slot_or_unknown_zorode_is_refused_with_its_error(int slot, int id, string error)
    {
        var refused = Assert.Throws<ConsoleRefusedException>(() => Cheats().Cmd_spawn_zorode(1, slot, id));

        Assert.Equal(error, refused.Message);
        Assert.Contains(error, Logs.Errors);
        // Applies overrides for the very tile the command named, to show that a refused command
        // recorded nothing.
        var gang = Gang((101, 1));
        ZorodeCheats.ApplySpawnOverrides(gang, 1);
        Assert.Equal([101], gang.mobsters.Select(m => m.ID));
    }

    [Fact]
    public void Level_up_all_puts_every_card_at_its_rarity_cap_and_highest_rank()
    {
        _tables.Own((1, 1), (2, 3), (1005, 1));
        var commonCap = _tables.Tables.Rules.GetMaxLevel(global::ZorodeTemplates.Data.ERarity.Common);

        Cheats().Cmd_lvl_up_all(1000);

        // The requested 1000 is cut to each card's own cap: the two common cards stop at the
        // common cap with rank 5, and card 1005 stops at level 10 with rank 1. Counts do not
        // change.
        Assert.Equal([(commonCap, 5, 1), (commonCap, 5, 1), (10, 1, 1)],
            _tables.Zorodes.ZorodeCards.Select(c => (c.level, c.rank, c.count)));
        // The command sets the level and does not only raise it, so cards already at their caps
        // come down to 3.
        Cheats().Cmd_lvl_up_all(3);
        Assert.Equal([3, 3, 3], _tables.Zorodes.ZorodeCards.Select(c => c.level));
    }

    [Fact]
    public void Without_a_shop_catalogue_the_shop_commands_say_so()
    {
        var refused = Assert.Throws<ConsoleRefusedException>(() => Cheats().Cmd_case_claim(0, 1));

        Assert.Equal("[ZorodeCheats]: Не удалось найти ShopDataProvider.", refused.Message);
    }
}
