/*
 * Feeds an old save through the load path with both 1.36.0 migrations registered, then checks the
 * storages in memory and the files written from them. Each test goes through Boot, which writes
 * the legacy file before loading, since the load has to find it in the data folder.
 */
using Authority.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;
using ZorodeCards.Implementations;
using ZorodeCards.Models;

namespace Quendel.Tests.ZorodeCards;

/// <summary>The zorode and authority models filled once from a legacy "data.json" through the real save controller.</summary>
public sealed class ZorodesMigrationTests : SaveTestBase
{
    /// <summary>
    /// The cards carry power, Rarity and eDPS on top of the seven saved keys, to show that these
    /// extras are dropped. The -1 in the preset must come through unchanged.
    /// </summary>
    private const string Legacy = """
        {
          "zorodeCards": [{"ID": 2, "level": 4, "experience": 30, "rank": 1, "count": 2, "isEnemy": false, "isNew": false, "power": 77, "Rarity": "Epic"}],
          "DistinctStartZorodeCards": {"0": [{"ID": 2, "level": 1, "experience": 0, "rank": 1, "count": 1, "isEnemy": false, "isNew": true, "eDPS": 5}]},
          "gangPreset": [2, -1],
          "authority": 40
        }
        """;

    private (ZorodesStorage zorodes, AuthorityStorage authority) Boot(string legacy)
    {
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var zorodes = TestServices.Bind(new ZorodesStorage());
        var authority = new AuthorityStorage();
        // The load result is disposed when Boot returns, so the tests look at the storages and the
        // files only after that.
        using var _ = Load([zorodes, authority], legacy: [new ZorodesMigration_1_36_0(), new AuthorityMigration_1_36_0()]);
        return (zorodes, authority);
    }

    [Fact]
    public void A_legacy_save_migrates_cards_with_their_seven_keys_the_snapshot_preset_and_authority()
    {
        var (zorodes, authority) = Boot(Legacy);

        Assert.Equal((2, 4, 30, 2), (zorodes.ZorodeCards.Single().ID, zorodes.ZorodeCards[0].level, zorodes.ZorodeCards[0].experience, zorodes.ZorodeCards[0].count));
        Assert.Equal([2, -1], zorodes.GangPreset);
        Assert.Equal(40, authority.Authority);

        var saved = JObject.Parse(File.ReadAllText(SavePath<ZorodesModel>()));
        Assert.Equal("1.36.0", (string?)saved["Version"]);
        // Both the names and their order are compared, for the collection card and for the
        // snapshot card alike.
        string[] keys = ["ID", "level", "experience", "rank", "count", "isEnemy", "isNew"];
        Assert.Equal(keys, ((JObject)saved["ZorodeCards"]![0]!).Properties().Select(p => p.Name));
        Assert.Equal(keys, ((JObject)saved["DistrictStartZorodeCards"]!["0"]![0]!).Properties().Select(p => p.Name));
        Assert.Equal(40, (int)JObject.Parse(File.ReadAllText(SavePath<global::Authority.Models.AuthorityModel>()))["Authority"]!);
    }

    [Fact]
    public void Missing_legacy_keys_leave_the_empty_defaults()
    {
        // One key is of no interest to either migration, one is an explicit null and the rest are
        // absent. A null preset must end up as an empty list, just like a missing one.
        var (zorodes, authority) = Boot("""{"energy": 3, "gangPreset": null}""");

        Assert.Empty(zorodes.ZorodeCards);
        Assert.Empty(zorodes.GangPreset);
        Assert.False(zorodes.ContainsDistrictStartZorodeCards(0));
        Assert.Equal(0, authority.Authority);
    }
}
