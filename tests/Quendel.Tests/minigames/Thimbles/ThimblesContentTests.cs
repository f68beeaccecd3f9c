/*
 * Reads the content files as they ship and checks that they agree with each other and with the
 * code that uses them. The bid and free tables are parsed into their data types, then compared
 * with the reward catalogue, the icon and table settings, the fetch list, the map spawn table, the
 * menu entries and the texts. A change to one of these files without its counterparts fails here.
 */
using Minigames.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Thimbles;

/// <summary>The shipped thimbles tables and settings: a loss costs exactly the red stake, and every picture the games ask for exists.</summary>
public sealed class ThimblesContentTests : StaticsTestBase
{
    /// <summary>
    /// Icons are registered before any test loads the settings, so that picture lookups have the
    /// asset catalogue to draw on.
    /// </summary>
    public ThimblesContentTests() => global::Icons.Implementations.ItemIcons.Register(Zorodes.Engine.Assets.AssetCatalog.Instance);

    private static string Read(string folder, string name) => File.ReadAllText(Path.Combine(Paths.ContentPath, folder, name));

    private static List<ThimblesMinigameBidsData> Bids() => JsonConvert.DeserializeObject<List<ThimblesMinigameBidsData>>(Read("remote", "ThimblesBids.json"))!;

    private static List<ThimblesMinigameData> Free() => JsonConvert.DeserializeObject<List<ThimblesMinigameData>>(Read("remote", "ThimblesFree.json"))!;

    /// <summary>
    /// A loss is the stake times (multiplier - 1), negated, so it equals the stake just when the
    /// multiplier is 2. Another multiplier in the table would make the loss differ from the stake
    /// on screen.
    /// </summary>
    [Fact]
    public void Every_shipped_bid_pays_double_so_a_loss_costs_the_stake_shown_in_red()
    {
        var bids = Bids();

        Assert.Equal(9, bids.Count);
        Assert.All(bids, static b => Assert.Equal(2f, b.BidMultiplier));
        // Sequences are compared in order, so each currency's rows must also stand as small,
        // medium, large in the file.
        foreach (var type in new[] { "RUB", "USD", "Seeds" })
            Assert.Equal([("small", 0.05f), ("medium", 0.1f), ("large", 0.2f)], bids.Where(b => b.BidType == type).Select(static b => (b.BidSize, b.BidPercentage)));
        Assert.All(bids, static b => Assert.Equal((5, 12), (b.MinSwaps, b.MaxSwaps)));
        // Enum.Parse throws on a name the enum lacks, and the null check catches a bid type that
        // has no item type to pay in.
        Assert.All(bids, static b => Assert.NotNull(ThimblesBidController.ToItemType(Enum.Parse<EBidType>(b.BidType))));
        foreach (var bid in bids)
        {
            var stake = ThimblesBidMath.Stake(bid.BidPercentage, 1000);
            Assert.Equal(-stake, ThimblesBidMath.Result(bid.BidMultiplier, stake, false));
        }
    }

    [Fact]
    public void The_free_table_holds_the_three_rewards_of_the_catalogue()
    {
        var free = Free();
        var catalogue = JArray.Parse(Read("remote", "Lootboxes.json")).Select(static r => (string?)r["Id"]).ToHashSet();

        // The order counts as well as the ids, since the whole sequence is compared.
        Assert.Equal(["rub_500", "seeds_100", "usd_5"], free.Select(static r => r.RewardIds));
        Assert.All(free, r => Assert.Contains(r.RewardIds, catalogue));
        // The swap range is checked on the first row alone.
        Assert.Equal((4, 8), (free[0].FreeGameMinSwaps, free[0].FreeGameMaxSwaps));
    }

    [Fact]
    public void Every_currency_has_its_pictures_and_its_win_animation()
    {
        var settings = ThimbleGameSO.Load();
        var table = ThimbleTableSettings.Load();
        // Joins the free rewards to the catalogue by id to learn their item types, so a new free
        // reward is checked for a picture without a change here.
        var kinds = JArray.Parse(Read("remote", "Lootboxes.json")).Where(static r => Free().Any(f => f.RewardIds == (string?)r["Id"]))
            .Select(static r => Enum.Parse<EItemType>((string)r["ItemType"]!));

        foreach (var type in Bids().Select(static b => Enum.Parse<EBidType>(b.BidType)).Distinct())
        {
            var info = settings.GetRewardIconInfoByType(type);
            Assert.True(info is { Icon: not null, BigIcon: not null, BetIcon: not null, RewardIcon: not null }, type.ToString());
            // Exactly one entry must exist per currency; none and a duplicate both fail.
            Assert.Single(table._rewardSideFallingInfos, i => i.BidType == type);
        }
        Assert.All(kinds, k => Assert.NotNull(settings.GetRewardIconInfoByCurrencyType(k)?.BetIcon));
        // Loading problems that are logged rather than thrown, such as those met during the
        // lookups above, fail the test too.
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Both_games_are_fetched_spawn_on_the_map_and_stand_in_the_menu_with_texts_in_both_languages()
    {
        // The fetch list has to name both tables beside the files themselves.
        var fetched = JObject.Parse(Read("config", "RemoteConfigsSettings.json"))["_remoteConfigs"]!.Select(static t => (string?)t).ToList();
        Assert.Contains("ThimblesBids", fetched);
        Assert.Contains("ThimblesFree", fetched);

        var spawn = JsonConvert.DeserializeObject<List<MiniGamesMapSpawnData>>(Read("remote", "MiniGamesMapSpawn.json"))!;
        foreach (var type in new[] { global::Minigames.Enums.EMinigameType.ThimblesBid, global::Minigames.Enums.EMinigameType.ThimblesNoBid })
        {
            var row = Assert.Single(spawn, r => r.MinigameType == type);
            Assert.Equal((2, true), (row.SpawnOnMapWeight, row.IsAvailableOnSelector));
            // The menu entry supplies the text key, so a renamed key is followed here and then
            // looked up in each language.
            var (_, key, _) = Assert.Single(global::Minigames.Views.MiniGamesHudUiViewBuilder.Entries, e => e.type == type);
            foreach (var language in new[] { "en", "ru" })
                Assert.False(string.IsNullOrWhiteSpace((string?)JObject.Parse(Read("loc", language + ".json"))[key]), language + " " + key);
        }
        foreach (var language in new[] { "en", "ru" })
        {
            var texts = JObject.Parse(Read("loc", language + ".json"));
            // An absent key reads as null and an empty text as blank, so both fail, with the
            // language and key as the message.
            foreach (var key in new[] { ThimblesScreensBuilder.PickKey, ThimblesScreensBuilder.CurrencyKey, ThimblesScreensBuilder.StakeKey, "Thimbles/size.small", "Thimbles/size.medium", "Thimbles/size.large" })
                Assert.False(string.IsNullOrWhiteSpace((string?)texts[key]), language + " " + key);
        }
    }
}
