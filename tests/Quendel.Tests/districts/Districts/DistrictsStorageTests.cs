/*
 * Exercises the district storages one by one: the shape they save, the older or damaged shapes
 * they accept, and the events their operations raise. Tests that start from a file write it before
 * Load, since loading is what reads it, and call LateTick before reading the file back, since that
 * writes out the changes made meanwhile. Tests that count events after a load subscribe only once
 * Load has returned, so that whatever loading raises is not counted.
 */
using Districts.Data;
using Districts.Implementations;
using Districts.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.Districts;

public sealed class DistrictsStorageTests : SaveTestBase
{
    /// <summary>
    /// With no save present, Load itself must write both files with their defaults, as the test
    /// reads them without changing anything or calling LateTick.
    /// </summary>
    [Fact]
    public void AFreshRun_WritesBothModelsInTheirSavedShape()
    {
        var districts = TestServices.Bind(new DistrictsStorage());
        var balance = TestServices.Bind(new MapsBalanceStorage());

        Load([districts, balance]);

        var saved = JObject.Parse(File.ReadAllText(SavePath<DistrictsModel>()));
        // Names are compared in order, so renaming, adding or reordering a saved member fails
        // here. A rename also needs a way to read existing saves, as the next test shows for the
        // first layout.
        Assert.Equal(["Version", "HeroTile", "TargetHeroTile", "DistrictIndex", "LastUnlockedDistrict", "UnlockedDistricts", "ReadyEnterNewDistinct", "ReadyToStartBossFight"],
            saved.Properties().Select(p => p.Name));
        Assert.Equal([0], saved["UnlockedDistricts"]!.Values<int>());
        var values = JObject.Parse(File.ReadAllText(SavePath<MapsBalanceModel>()));
        Assert.Equal(["Version", "TotalRubsPerMap", "LastBalancePerMap", "LastAuthorityPerMap"], values.Properties().Select(p => p.Name));
        foreach (var map in new[] { "TotalRubsPerMap", "LastBalancePerMap", "LastAuthorityPerMap" })
            Assert.Equal(0, (int)values[map]!["0"]!);
    }

    /// <summary>
    /// The older layout names its maps HeroTiles and TargetHeroTiles and keeps the balances in one
    /// Values object grouped by kind. Loading has to move them into HeroTile, TargetHeroTile and
    /// one map per kind.
    /// </summary>
    [Fact]
    public void ASaveOfTheFirstDesktopLayout_IsReadIntoTheNewMembers()
    {
        WriteSave<DistrictsModel>("""
            { "Version": "1.36.0", "DistrictIndex": 1, "LastUnlockedDistrict": 1, "UnlockedDistricts": [1, 1],
              "HeroTiles": { "0": 4, "1": 9 }, "TargetHeroTiles": { "1": 12 } }
            """);
        WriteSave<MapsBalanceModel>("""{ "Version": "1.36.0", "Values": { "TotalRubs": { "0": 700, "1": 30 }, "LastAuthority": { "0": 8 } } }""");
        var districts = TestServices.Bind(new DistrictsStorage());
        var balance = TestServices.Bind(new MapsBalanceStorage());
        var saves = Load([districts, balance]);

        Assert.True(districts.TryGetHeroTile(1, out var tile) && tile == 9);
        Assert.True(districts.TryGetTargetHeroTile(1, out var target) && target == 12);
        // The file lists district 1 twice; loading collapses [1, 1] to [1].
        Assert.Equal([1], districts.UnlockedDistricts);
        Assert.Equal((700, 30, 8), (balance.Get(EMapValueKind.TotalRubs, 0), balance.Get(EMapValueKind.TotalRubs, 1), balance.Get(EMapValueKind.LastAuthority, 0)));

        // Each storage is changed once so that LateTick has something to write for both; the files
        // can then be checked for leftovers of the old layout.
        districts.SetHeroTile(0, 5);
        balance.Set(EMapValueKind.LastBalance, 1, 3);
        saves.LateTick();
        var text = File.ReadAllText(SavePath<DistrictsModel>());
        // The search text is also the tail of TargetHeroTiles, so this one check covers both old
        // names.
        Assert.DoesNotContain("HeroTiles", text);
        Assert.Equal(9, (int)JObject.Parse(text)["HeroTile"]!["1"]!);
        // The quotes are part of the search, so only a member named exactly Values matches.
        Assert.DoesNotContain("\"Values\"", File.ReadAllText(SavePath<MapsBalanceModel>()));
    }

    /// <summary>
    /// Each row gives a label, the action, the expected unlocked list and how often OnDataChanged
    /// must fire. Not every call without effect is silent: unlocking an unlocked district raises 0
    /// changes, but clearing an absent target raises 1. In the third row two unlocks and one lock
    /// make 3 changes and leave only [3], a district that was not unlocked before.
    /// </summary>
    public static TheoryData<string, Action<DistrictsStorage>, int[], int> Operations => new()
    {
        { "unlocking an unlocked district", s => s.UnlockNewDistrict(0), [0], 0 },
        { "unlocking a new one", s => s.UnlockNewDistrict(2), [0, 2], 1 },
        { "locking all but one not unlocked before", s => { s.UnlockNewDistrict(1); s.UnlockNewDistrict(2); s.LockAllDistrictsExcept(3); }, [3], 3 },
        { "clearing a target that is not there", s => s.ClearTargetHeroTile(4), [0], 1 },
        { "lowering the last unlocked district", s => { s.SetLastUnlockedMap(5); s.SetLastUnlockedMap(2); }, [0], 2 },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void ProgressionOperations_LeaveTheListAndSaveAsOften(string what, Action<DistrictsStorage> act, int[] unlocked, int saves)
    {
        // A storage that was never loaded already has district 0 unlocked, which is why 0 appears
        // in the expected lists until the lock removes it.
        var districts = TestServices.Bind(new DistrictsStorage());
        var changes = 0;
        districts.OnDataChanged += _ => changes++;

        act(districts);

        Assert.Equal(unlocked, districts.UnlockedDistricts);
        // Assert.True is used for its message, which names the failing row.
        Assert.True(saves == changes, what);
    }

    /// <summary>
    /// Setting the index is not filtered for equal values: the first call sets 0 on a storage that
    /// has not been moved yet, and it still saves and emits. The list [0, 2] also shows that
    /// subscribing delivers no initial value, as that would add a further entry.
    /// </summary>
    [Fact]
    public void SettingTheCurrentDistrictAgain_StillSavesAndEmits()
    {
        var districts = TestServices.Bind(new DistrictsStorage());
        var emitted = new List<int>();
        var changes = 0;
        districts.OnDataChanged += _ => changes++;
        using var _ = districts.OnDistrictChanged.Subscribe(emitted.Add);

        districts.SetDistrictIndex(0);
        districts.SetDistrictIndex(2);

        Assert.Equal([0, 2], emitted);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void BalanceOperations_RaiseTheirKindOnlyWhenSomethingChanged()
    {
        var balance = TestServices.Bind(new MapsBalanceStorage());
        // Loading without a file creates the entry for district 0 in each map, which gives the
        // first Clear and the Remove of TotalRubs something to take away.
        Load([balance]);
        var raised = new List<EMapValueKind>();
        balance.OnValueChanged += raised.Add;

        Assert.False(balance.Remove(EMapValueKind.LastBalance, 4));
        balance.Clear(EMapValueKind.LastAuthority);
        balance.Clear(EMapValueKind.LastAuthority);
        Assert.True(balance.Remove(EMapValueKind.TotalRubs, 0));
        balance.SetData(new MapsBalanceModel());

        // Five events from five calls: the Remove of absent district 4 raises none, the first
        // Clear one, the second Clear none because the map is already empty, the Remove of
        // TotalRubs one, and SetData one for each of the three kinds.
        Assert.Equal([EMapValueKind.LastAuthority, EMapValueKind.TotalRubs, EMapValueKind.TotalRubs, EMapValueKind.LastBalance, EMapValueKind.LastAuthority], raised);
        Assert.False(balance.TryGetValue(EMapValueKind.LastBalance, 4, out _));
    }

    /// <summary>
    /// The file has a null TotalRubsPerMap, so a later Set has to create that map before it can
    /// store anything. The value 7 is no supported kind: Set ignores it, Get returns 0 and Remove
    /// returns false, with an error logged and no event.
    /// </summary>
    [Fact]
    public void AnUnknownKind_IsLoggedAndChangesNothing_WhileANulledMapIsMadeAgain()
    {
        WriteSave<MapsBalanceModel>("""{ "Version": "1.36.0", "TotalRubsPerMap": null, "LastBalancePerMap": { "0": 4 } }""");
        var balance = TestServices.Bind(new MapsBalanceStorage());
        Load([balance]);
        var changes = 0;
        var raised = 0;
        balance.OnDataChanged += _ => changes++;
        balance.OnValueChanged += _ => raised++;

        balance.Set((EMapValueKind)7, 0, 5);
        Assert.Equal(0, balance.Get((EMapValueKind)7, 0));
        Assert.False(balance.Remove((EMapValueKind)7, 0));
        Assert.Equal((0, 0), (changes, raised));
        Assert.NotEmpty(ErrorsContaining("Unsupported EMapValueKind: 7"));

        balance.Set(EMapValueKind.TotalRubs, 1, 40);
        Assert.Equal(40, balance.Get(EMapValueKind.TotalRubs, 1));
        Assert.Equal(4, balance.Get(EMapValueKind.LastBalance, 0));
        // The counters were still zero after the three calls with kind 7, so this single pair of
        // events belongs to the one valid Set.
        Assert.Equal((1, 1), (changes, raised));
    }

    [Fact]
    public void TheDeveloperUnlock_OpensEveryDistrictOfTheMapTable()
    {
        var districts = TestServices.Bind(new DistrictsStorage());
        // The provider is built without its dependency because SetData hands it the table
        // directly.
        var maps = TestServices.Bind(new global::Map.Implementations.MapsDataProvider(null!));
        maps.SetData([new global::Map.Data.MapsData { Id = "map_0" }, new global::Map.Data.MapsData { Id = "map_1" }, new global::Map.Data.MapsData { Id = "map_2" }]);
        districts.UnlockNewDistrict(2);

        // The cheat takes no arguments, so it has to reach the storage and the map table through
        // the bindings made above.
        global::DevTools.Cheats.DevToolsCheats.UnlockMaps();

        Assert.Equal(2, districts.LastUnlockedDistrict);
        // Three maps give indexes 0 to 2. District 2 was unlocked beforehand and keeps its place,
        // so only 1 is appended, and the last unlocked district becomes 2.
        Assert.Equal([0, 2, 1], districts.UnlockedDistricts);
    }

    public static TheoryData<string, int, int> StatsFiles => new()
    {
        // The first desktop layout kept laps only.
        { """{ "Version": "1.36.0", "Laps": { "0": 4, "2": 7 } }""", 2, 7 },
        // A record a damaged file nulled counts again from zero; its neighbours stay.
        { """{ "Version": "1.36.0", "DistrictsData": { "2": null, "3": { "LapsCount": 5, "RollsData": null } } }""", 2, 0 },
    };

    [Theory]
    [MemberData(nameof(StatsFiles))]
    public void AStatisticsFileOfAnOlderOrDamagedShape_LoadsWithoutLosingTheRest(string text, int district, int laps)
    {
        WriteSave<DistrictsStatsModel>(text);
        var stats = TestServices.Bind(new DistrictsStatsStorage());
        var saves = Load([stats]);

        Assert.Equal(laps, stats.GetLapsCount(district));
        // District 3 has no record in the first file and one with null RollsData in the second, so
        // adding a roll must cope with both. It also gives LateTick a change to write.
        stats.AddRolls(3, (1, 1));
        saves.LateTick();
        Assert.DoesNotContain("\"Laps\"", File.ReadAllText(SavePath<DistrictsStatsModel>()));
        Assert.Contains(district, stats.DataIndexes);
    }

    // One saved entry per district map; the read of an absent one adds it as the default and writes the file.
    public static TheoryData<string, string, Func<IPlayerDataStorage>, Func<IPlayerDataStorage, string>, Func<IPlayerDataStorage, string>, string> MapFiles => new()
    {
        {
            "tiles", """{ "Version": "1.36.0", "DistrictsData": { "1": { "TilesData": { "T_1": { "passCount": 3, "level": 2 } } } } }""",
            static () => new DistrictsTileStorage(),
            static s => Text(((DistrictsTileStorage)s).GetTileData(1, "T_1").passCount), static s => Text(((DistrictsTileStorage)s).GetTileData(1, "B_2").passCount),
            "B_2"
        },
        {
            "zorodes", """{ "Version": "1.36.0", "DistrictsData": { "1": { "ZorodesData": { "7": { "recieveCount": 3 } } } } }""",
            static () => new DistrictsZorodeStorage(),
            static s => Text(((DistrictsZorodeStorage)s).GetZorodeData(1, 7).recieveCount), static s => Text(((DistrictsZorodeStorage)s).GetZorodeData(1, 9).recieveCount),
            "9"
        },
        {
            "collectables", """{ "Version": "1.36.0", "DistrictsData": { "1": { "CollectablesEarned": { "USD": 3 } } } }""",
            static () => new DistrictsEconomyStorage(),
            static s => Text(((DistrictsEconomyStorage)s).GetCollectablesEarned(1, Collectable.USD)), static s => Text(((DistrictsEconomyStorage)s).GetCollectablesEarned(1, Collectable.RUB)),
            "RUB"
        },
        {
            "fights", """{ "Version": "1.36.0", "DistrictsData": { "1": { "BattlesData": { "Attack": { "winCount": 3, "loseCount": 1 } } } } }""",
            static () => new DistrictsBattleStorage(),
            static s => Text(((DistrictsBattleStorage)s).GetBattleData(1, global::Fight.Data.EFightType.Attack).winCount),
            static s => Text(((DistrictsBattleStorage)s).GetBattleData(1, global::Fight.Data.EFightType.None).winCount),
            "None"
        },
    };

    /// <summary>
    /// The storages share only IPlayerDataStorage here, so each row brings its own functions: kept
    /// reads the saved entry, missing reads one that is not in the file, and both return text so
    /// that one test body fits all the models.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapFiles))]
    public void ASavedDistrictMap_KeepsItsEntries_AndAnAbsentOneIsAddedAsTheDefault(
        string what, string text, Func<IPlayerDataStorage> make, Func<IPlayerDataStorage, string> kept, Func<IPlayerDataStorage, string> missing, string missingKey)
    {
        var storage = make();
        // SavePath needs the model type at compile time; here it is known only from the storage,
        // so the path is put together from DataType.
        var path = Path.Combine(SaveFolder, storage.DataType.Name + ".save");
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(path, text);
        var saves = Load([TestServices.Bind(storage)]);

        Assert.Equal("3", kept(storage));
        // This read is also the action under test: it adds the absent entry, so it has to come
        // before LateTick for missingKey to reach the file.
        Assert.Equal("0", missing(storage));
        saves.LateTick();
        var district = JObject.Parse(File.ReadAllText(path))["DistrictsData"]!["1"]!;
        // The inner map has a different name in each model, such as TilesData or BattlesData, so
        // the key is looked for in every object the district holds.
        Assert.True(district.Values().OfType<JObject>().Any(map => map[missingKey] is not null), what + ": " + district);
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
