/*
 * Covers three separate pieces of the ad reward data: the migration that copies old permission
 * records, the settings' test of which rewards may be multiplied, and the developer commands that
 * edit a stock. The tests share no objects of their own; the last one runs the commands on a real
 * controller and reads its storage.
 */
using Ads.Cheats;
using Ads.Data;
using Ads.Implementations;
using Ads.Models;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using Rewards.Implementations;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.AdRewards;

/// <summary>The legacy permissions carried over, which rewards an ad may multiply, and the developer commands' target names.</summary>
public sealed class AdRewardsDataTests : StaticsTestBase
{
    /// <summary>
    /// The records come from the second argument, while the first is an empty object. Without an
    /// AdPermissions section the model still has a dictionary, empty and not null.
    /// </summary>
    [Fact]
    public void The_legacy_permissions_are_carried_over_and_a_save_without_them_starts_empty()
    {
        var migration = new AdRewardsMigration_1_36_0();
        var legacy = JObject.Parse("""{ "AdPermissions": { "GrannyTileReward": { "CountLeft": 1, "CountShowed": 4, "LastShowTime": "2024-05-01T12:00:00Z" } } }""");

        var carried = migration.Migrate(new JObject(), legacy).ToObject<AdRewardsModel>()!;
        var empty = migration.Migrate(new JObject(), new JObject()).ToObject<AdRewardsModel>()!;

        Assert.Equal((1, 4), (carried.AdPermissions[EAdTarget.GrannyTileReward].CountLeft, carried.AdPermissions[EAdTarget.GrannyTileReward].CountShowed));
        Assert.Empty(empty.AdPermissions);
    }

    [Theory]
    [InlineData(EItemType.RUB, true)]
    [InlineData(EItemType.Seeds, true)]
    [InlineData(EItemType.Energy, true)]
    [InlineData(EItemType.USD, false)]
    [InlineData(EItemType.Lootbox, false)]
    [InlineData(EItemType.RandomZorode, false)]
    [InlineData(EItemType.ConcreteZorode, false)]
    [InlineData(EItemType.SpecialOffer, false)]
    public void Hard_currency_boxes_zorodes_and_offers_are_never_multiplied(EItemType type, bool multipliable)
    {
        var settings = AdTables.Settings(AdTables.Row(EAdTarget.MinigameReward));
        var reward = new RewardContainer("x", null, type, null, 1, 1, 1, "", "");

        Assert.Equal(multipliable, settings.IsMultipliable(reward));
        // One reward that may not be multiplied rules out the whole list, here beside 5 RUB that
        // may. An empty list passes.
        Assert.Equal(multipliable, settings.IsMultipliable([ItemRewardFactory.CreateCurrency(EItemType.RUB, 5), reward]));
        Assert.True(settings.IsMultipliable(new List<RewardContainer>()));
    }

    /// <summary>
    /// A prefix, a number and a wrong case are refused. Enum parsing accepts "4" as a numeric
    /// value, so parsing alone is not a sufficient check.
    /// </summary>
    [Theory]
    [InlineData("Granny")]
    [InlineData("4")]
    [InlineData("grannytilereward")]
    public void A_developer_command_with_a_name_that_is_no_placement_is_refused(string name)
    {
        var storage = new AdRewardsStorage();
        // The clock is fixed, so no refill can alter the counts set below.
        var permissions = TestServices.Bind(new AdPermissionController(AdTables.Settings(AdTables.Row(EAdTarget.GrannyTileReward)), storage, null, () => new DateTime(2024, 5, 1)));
        permissions.InitializePermissions();
        var cheats = new AdPermissionCheats(permissions);

        Assert.Throws<ConsoleRefusedException>(() => cheats.Cmd_ChangeAvailable(name, 9));
        // The set value is not capped by the row's maximum of 3; clearing brings the stock back to
        // 3 and the shown count to 0.
        cheats.Cmd_ChangeAvailable("GrannyTileReward", 9);
        cheats.Cmd_ChangeWatched("GrannyTileReward", 2);
        Assert.Equal((9, 2), (storage.GetPermission(EAdTarget.GrannyTileReward).CountLeft, storage.GetPermission(EAdTarget.GrannyTileReward).CountShowed));
        cheats.Cmd_ClearPermission("GrannyTileReward");
        Assert.Equal((3, 0), (storage.GetPermission(EAdTarget.GrannyTileReward).CountLeft, storage.GetPermission(EAdTarget.GrannyTileReward).CountShowed));
    }
}
