/*
 * Checks what ten district storages hold after a legacy data.json has been migrated into them.
 * Each test calls Migrate, which writes the file and then loads the storages together with the ten
 * migrations, and afterwards asserts on the storages, on the new save files, or on both. The main
 * fixture has records for districts 0 and 2 but none for 1, so the tests also show that a gap
 * between districts is kept. The sparse bodies cover legacy saves whose district data is absent or
 * unreadable.
 */
using DistrictTiles.Implementations;
using DistrictTiles.Models;
using Districts.Data;
using Districts.Implementations;
using Districts.Models;
using Fight.Data;
using Map.Data;
using Map.Implementations.MapTiles;
using Minigames.Enums;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;
using Stats.Data;

namespace Quendel.Tests.Districts;

public sealed class DistrictsLegacyMigrationTests : SaveTestBase
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so every migration runs into freshly
    /// built storages and nothing carries over between tests.
    /// </summary>
    private readonly DistrictsStorage _districts = TestServices.Bind(new DistrictsStorage());
    private readonly MapsBalanceStorage _balance = TestServices.Bind(new MapsBalanceStorage());
    private readonly DistrictsTileStorage _tiles = TestServices.Bind(new DistrictsTileStorage());
    private readonly DistrictsEconomyStorage _economy = TestServices.Bind(new DistrictsEconomyStorage());
    private readonly DistrictsBattleStorage _battles = TestServices.Bind(new DistrictsBattleStorage());
    private readonly DistrictsGoodsStorage _goods = TestServices.Bind(new DistrictsGoodsStorage());
    private readonly DistrictsZorodeStorage _zorodes = TestServices.Bind(new DistrictsZorodeStorage());
    private readonly DistrictsStatsStorage _stats = TestServices.Bind(new DistrictsStatsStorage());
    private readonly DistrictsCompletedStorage _completed = TestServices.Bind(new DistrictsCompletedStorage());
    private readonly DistrictsArchiveTileDataStorage _archive = TestServices.Bind(new DistrictsArchiveTileDataStorage());

    /// <summary>
    /// Read from the test's output folder, so the build has to copy the JSON there for these tests
    /// to run.
    /// </summary>
    private static string Fixture => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "districts", "Fixtures", "legacy_districts.json"));

    /// <summary>
    /// The body is the JSON text of the legacy save; LegacyFile.Build turns it into the bytes of
    /// the file. The file has to be in DataFolder before Load, because the migrations run as part
    /// of loading.
    /// </summary>
    private void Migrate(string body)
    {
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(body, 1));
        // A new district storage needs an entry in both lists: the storage here to be loaded, and
        // its migration below to be filled from the legacy file.
        Load([_districts, _balance, _tiles, _economy, _battles, _goods, _zorodes, _stats, _completed, _archive],
            legacy: new ILegacyPlayerDataMigration[]
            {
                new MapsBalanceMigration_1_36_0(), new DistrictsMigration_1_36_0(), new DistrictsBattleMigration_1_36_0(),
                new DistrictsCompletedMigration_1_36_0(), new DistrictsEconomyMigration_1_36_0(), new DistrictsGoodsMigration_1_36_0(),
                new DistrictsZorodeMigration_1_36_0(), new DistrictsStatsMigration_1_36_0(), new DistrictsTileMigration_1_36_0(),
                new DistrictsTileDataMigration_1_36_0(),
            });
    }

    /// <summary>
    /// The unlocked list, the current district and the last unlocked district are carried over
    /// independently of each other: the list stops at 1 while the other two are both 2.
    /// </summary>
    [Fact]
    public void TheLegacySave_GivesTheProgressionAndTheBalances()
    {
        Migrate(Fixture);

        Assert.Equal([0, 1], _districts.UnlockedDistricts);
        Assert.Equal(2, _districts.DistrictIndex);
        Assert.Equal(2, _districts.LastUnlockedDistrict);
        Assert.True(_districts.ReadyEnterNewDistinct);
        Assert.True(_districts.TryGetHeroTile(2, out var tile) && tile == 1);
        Assert.False(_districts.TryGetTargetHeroTile(0, out _));
        Assert.Equal((1500, 300, 12), (_balance.Get(EMapValueKind.TotalRubs, 0), _balance.Get(EMapValueKind.LastBalance, 0), _balance.Get(EMapValueKind.LastAuthority, 0)));
        Assert.Equal(5, _balance.Get(EMapValueKind.LastAuthority, 2));
        // Reads the new file from disk without this test calling LateTick, so loading alone must
        // have saved the migrated model, stamped with its version.
        Assert.Equal("1.36.0", (string?)JObject.Parse(File.ReadAllText(SavePath<DistrictsModel>()))["Version"]);
    }

    /// <summary>
    /// District 1 is unlocked in the fixture but has no record, so it must not appear in any index
    /// list. An entry made up for it would turn [0, 2] into [0, 1, 2] and fail here.
    /// </summary>
    [Fact]
    public void TheLegacyDistrictRecords_GiveExactlyTheirDistrictsInEveryStatisticsModel()
    {
        Migrate(Fixture);

        // The global:: prefix is needed because, inside Quendel.Tests.Districts, the bare name
        // Districts resolves to the test namespace.
        foreach (var storage in new global::Districts.Interfaces.IDistrictsDataStorage[] { _tiles, _economy, _battles, _goods, _zorodes, _stats, _completed })
            Assert.Equal([0, 2], storage.DataIndexes);
        foreach (var file in new[] { SavePath<DistrictsTileModel>(), SavePath<DistrictsStatsModel>(), SavePath<DistrictsBattleModel>() })
            Assert.Equal(["0", "2"], ((JObject)JObject.Parse(File.ReadAllText(file))["DistrictsData"]!).Properties().Select(p => p.Name));

        Assert.Equal(9, _stats.GetLapsCount(0));
        // A district can be listed in DataIndexes and still have zero laps.
        Assert.Equal(0, _stats.GetLapsCount(2));
        // Compared as a sequence, so the order of the rolls and of the two dice within a roll must
        // survive the migration too.
        Assert.Equal([(6, 6), (2, 5)], _stats.GetRolls(0));
        Assert.Equal([EFightType.Claim], _battles.GetBattleDataDict(2).Keys);
        Assert.Equal(1, _battles.GetBattleDataDict(2)[EFightType.Claim].winCount);
        Assert.Equal(2, _battles.GetBattleDataDict(0)[EFightType.Attack].winCount);
        Assert.Equal(2, _tiles.GetTileDataDict(0)["T1"].level);
        Assert.Equal(4, _goods.GetGoodsDataDict(0)["G_0_a"].sellCount);
        Assert.Equal(3, _zorodes.GetZorodeDataDict(0)[3].level);
        Assert.Equal(["Q_0_1", "Q_0_2"], _completed.GetCompletedQuests(0));
        Assert.Equal(["Q_2_1"], _completed.GetCompletedQuests(2));
        Assert.Equal(500, _economy.GetCurrenciesEarned(0).Get(EItemType.RUB).amount);
        Assert.Equal(40, _economy.GetCollectablesEarnedDict(0)[Collectable.Exp]);
    }

    /// <summary>
    /// Tiles of different classes share one dictionary per district, so each record has to carry
    /// its type to be read back as the right class. The test checks the tag in the file first and
    /// then the objects the storage returns.
    /// </summary>
    [Fact]
    public void TheLegacyTiles_AreArchivedAsTaggedRecordsOfTheirClasses()
    {
        Migrate(Fixture);

        var text = JObject.Parse(File.ReadAllText(SavePath<DistrictsArchiveTileDataModel>()));
        // This is Json.NET's type name form, with a plus sign before a nested class and the
        // assembly after the comma. Renaming or moving the class or its assembly changes the tag,
        // and saves written earlier would still hold the old one.
        Assert.Equal("Map.Implementations.MapTiles.MapTile_Kiosk+KioskTileData, Quendel", (string?)text["TileDatas"]!["0"]!["Tiles"]!["1"]!["$type"]);
        Assert.Equal(["0", "2"], ((JObject)text["TileDatas"]!).Properties().Select(p => p.Name));

        Assert.True(_archive.TryGetTilesData(0, out var district0));
        Assert.Equal(0, district0!.DistrictIndex);
        // IsType accepts only the exact class, so a tile read back as its base TileData would
        // fail.
        var kiosk = Assert.IsType<MapTile_Kiosk.KioskTileData>(district0.Tiles[1]);
        Assert.Equal((ETileState.Acquired, true, 3, 2), (kiosk.TileState, kiosk.LockedForThisVisit, kiosk.GoodsCount, kiosk.UpgradableStatValues[EStatType.Capacity]));
        Assert.NotNull(kiosk.MobData);
        Assert.Equal(2, Assert.IsType<MapTile_Home.HomeTileData>(district0.Tiles[0]).UpgradeLevel);
        // Two tiles with one number: the later one is kept.
        Assert.Equal(3, Assert.IsType<MapTile_Business.BusinessTileData>(district0.Tiles[2]).Level);
        // A tile without a number goes under -1.
        Assert.Equal("S1", district0.Tiles[-1].TileID);
        // This tile stays a plain TileData, so records without a class of their own are archived
        // as well.
        Assert.IsType<TileData>(district0.Tiles[-1]);

        Assert.True(_archive.TryGetTilesData(2, out var district2));
        var chance = Assert.IsType<MapTile_Chance.ChanceTileData>(district2!.Tiles[0]);
        Assert.Equal((true, EMinigameType.FortuneWheel), (chance.HasStoppedBy, chance.MinigameType));
        Assert.Equal(2, Assert.IsType<MapTile_Jail.JailTileData>(district2.Tiles[1]).DiceRolls);
        // A district without tiles gives false here, not an empty record.
        Assert.False(_archive.TryGetTilesData(1, out _));
    }

    /// <summary>
    /// Three degrees of missing data: the members are absent, then null or empty, then of the wrong
    /// shape. The last has a key that is not a number, a district whose value is a number instead
    /// of an object, and text that does not parse. The mapIndex of 1 is readable in each, so the
    /// test can tell that the good part was still migrated.
    /// </summary>
    public static TheoryData<string> SparseSaves => new()
    {
        """{ "mapIndex": 1 }""",
        """{ "mapIndex": 1, "mapsSaveData": null, "mapsData": "" }""",
        """{ "mapIndex": 1, "mapsSaveData": { "x": {}, "3": 4 }, "mapsData": "not json" }""",
    };

    [Theory]
    [MemberData(nameof(SparseSaves))]
    public void ALegacySaveWithoutDistrictData_KeepsTheDefaults(string body)
    {
        Migrate(body);

        Assert.Equal(1, _districts.DistrictIndex);
        Assert.Equal([0], _districts.UnlockedDistricts);
        Assert.Empty(_stats.DataIndexes);
        Assert.False(_archive.TryGetTilesData(0, out _));
        Assert.Equal(0, _balance.Get(EMapValueKind.TotalRubs, 0));
        // Get also returns 0 for a value it cannot find, so the line above proves little alone;
        // this one shows that the default entry for district 0 really exists.
        Assert.True(_balance.ContainsKey(EMapValueKind.TotalRubs, 0));
    }
}
