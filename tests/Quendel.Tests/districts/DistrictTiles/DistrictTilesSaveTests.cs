/*
 * Checks that the tile records of the current district, and the archive of districts the player
 * has left, survive being saved, loaded and damaged. Many tests build a board, change its tiles,
 * call LateTick on the save controller to write what changed, and then read the JSON or boot a
 * second board over the same data folder, which acts as a restart. Others bind the storages alone,
 * some with a save file written by hand before Load. One test stays in memory and follows records
 * between the current storage and the archive.
 */
using DistrictTiles.Data;
using DistrictTiles.Implementations;
using DistrictTiles.Models;
using Map.Data;
using Map.Implementations.MapTiles;
using Minigames.Enums;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.Map;
using Quendel.Tests.PlayerData;
using Stats.Data;

namespace Quendel.Tests.DistrictTileSaves;

public sealed class DistrictTilesSaveTests : SaveTestBase
{
    /// <summary>
    /// The position in this list is the tile index the tests use: home at 0, kiosk at 1, business
    /// at 2, chance at 3 and jail at 4.
    /// </summary>
    private const string Ring = "X1,T1,B1,C1,J1";

    /// <summary>A board whose tile storages are loaded from and saved to the test's data folder, as at a game start.</summary>
    private static (BoardFixture Board, PlayerDataStorageController Saves) Boot()
    {
        // One ring per district, so districts 0 and 1 exist.
        var board = BoardFixture.FromRings(Ring, Ring);
        // The storages are filled from disk here, before a test loads a district on the board, so
        // the board finds the saved records instead of starting new ones.
        var saves = Load([board.Archive, board.Current]);
        return (board, saves);
    }

    [Fact]
    public void ABoughtAndUpgradedKiosk_ComesBackAfterARestart_WithEveryRecordClass()
    {
        var (first, saves) = Boot();
        first.Load(0);
        var kiosk = (MapTile_Kiosk)first.Board.GetTile(1)!;
        kiosk.BuyTile(false, false);
        kiosk.SetUpgradableStatValue(EStatType.Capacity, 2);
        kiosk.SetUpgradableStatValue(EStatType.Sales, 3);
        kiosk.GoodsCount = 7;
        ((MapTile_Business)first.Board.GetTile(2)!).level = 3;
        ((MapTile_Jail)first.Board.GetTile(4)!).DiceRolls = 2;
        // Writes the changes made above; the second boot shares nothing with the first except
        // these files.
        saves.LateTick();

        var (second, _) = Boot();
        second.Load(0);

        var tiles = second.Current.GetTilesData()!;
        Assert.Equal(0, tiles.DistrictIndex);
        var record = Assert.IsType<MapTile_Kiosk.KioskTileData>(tiles.Tiles[1]);
        Assert.Equal(ETileState.Acquired, record.TileState);
        Assert.Equal(7, record.GoodsCount);
        var restored = (MapTile_Kiosk)second.Board.GetTile(1)!;
        Assert.Equal(ETileState.Acquired, restored.State);
        // The test sets no kiosk level itself. The 4 follows from the two upgraded stats, so it
        // shows that they were restored as well.
        Assert.Equal(4, restored.level);
        Assert.IsType<MapTile_Home.HomeTileData>(tiles.Tiles[0]);
        Assert.Equal(3, Assert.IsType<MapTile_Business.BusinessTileData>(tiles.Tiles[2]).Level);
        Assert.IsType<MapTile_Chance.ChanceTileData>(tiles.Tiles[3]);
        Assert.Equal(2, Assert.IsType<MapTile_Jail.JailTileData>(tiles.Tiles[4]).DiceRolls);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Tile data not found", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryTileWrite_IsOnDiskAfterTheFrame()
    {
        var (board, saves) = Boot();
        board.Load(0);
        // Flushes what loading the district changed, so the 5 read below can come only from the
        // write that follows.
        saves.LateTick();
        var kiosk = (MapTile_Kiosk)board.Board.GetTile(1)!;

        kiosk.GoodsCount = 5;
        saves.LateTick();

        var record = (JObject)JObject.Parse(File.ReadAllText(SavePath<DistrictCurrentTileDataModel>()))["TilesData"]!["Tiles"]!["1"]!;
        Assert.Equal(5, (int)record["GoodsCount"]!);
        // The stored type is the full class name with its assembly, so renaming or moving the
        // record class changes the save format.
        Assert.Equal("Map.Implementations.MapTiles.MapTile_Kiosk+KioskTileData, Quendel", (string?)record["$type"]);
        // Json.NET by default looks for the type entry at the start of an object, so its place
        // matters for reading the record back as its own class.
        Assert.Equal("$type", ((JProperty)record.First!).Name);
    }

    [Fact]
    public void AChanceRecord_IsWrittenWithItsFaceAsTheOnlyTileState_AndReadsBack()
    {
        var current = TestServices.Bind(new DistrictCurrentTileDataStorage());
        var saves = Load([current]);
        current.SetTilesData(new DistrictTilesModel { DistrictIndex = 0 });
        current.SetTileData(3, new MapTile_Chance.ChanceTileData
        {
            TileNumber = 3, TileID = "C1", TileState = EChanceTileState.Minigame, MinigameType = EMinigameType.FortuneWheel,
        });
        saves.LateTick();

        var text = File.ReadAllText(SavePath<DistrictCurrentTileDataModel>());
        var record = JObject.Parse(text)["TilesData"]!["Tiles"]!["3"]!;
        // The state is written by name, not by number, and comes from the chance tile's own enum,
        // whereas a kiosk record holds an ETileState under the same property name.
        Assert.Equal("Minigame", (string?)record["TileState"]);
        Assert.Single(((JObject)record).Properties(), p => p.Name == "TileState");

        var again = TestServices.Bind(new DistrictCurrentTileDataStorage());
        Load([again]);
        Assert.True(again.TryGetTileData<MapTile_Chance.ChanceTileData>(3, out var chance));
        Assert.Equal(EChanceTileState.Minigame, chance!.TileState);
        Assert.Equal(EMinigameType.FortuneWheel, chance.MinigameType);
    }

    [Fact]
    public void ALeftDistrict_IsArchivedOnDisk_AndComesBackWhenReturning()
    {
        var (first, saves) = Boot();
        first.Load(0);
        ((MapTile_Kiosk)first.Board.GetTile(1)!).BuyTile(false, false);
        // Moving to district 1 puts the records of district 0 into the archive. Both storages have
        // then changed, and the one tick below has to write both.
        first.Load(1);
        saves.LateTick();

        var (second, _) = Boot();
        // Read before the second board loads a district, so the value comes straight from the
        // file.
        Assert.Equal(1, second.Current.GetTilesData()!.DistrictIndex);
        Assert.True(second.Archive.TryGetTilesData(0, out var archived));
        Assert.Equal(ETileState.Acquired, Assert.IsType<MapTile_Kiosk.KioskTileData>(archived!.Tiles[1]).TileState);

        second.Load(0);
        Assert.Equal(ETileState.Acquired, second.Board.GetTile(1)!.State);
        // The fallback value differs from the expected one, so a missing archive entry for
        // district 1 fails the assertion instead of passing unnoticed.
        Assert.Equal(ETileState.Neutral, second.Archive.TryGetTilesData(1, out var left) ? left!.Tiles[1].TileState : ETileState.Captured);
    }

    [Fact]
    public void AFreshInstall_StartsWithNoDistrictAndAnEmptyArchive()
    {
        var current = TestServices.Bind(new DistrictCurrentTileDataStorage());
        var archive = TestServices.Bind(new DistrictsArchiveTileDataStorage());

        Load([archive, current]);

        // Without a district the storage answers null, not an empty model, and the query by type
        // does the same.
        Assert.Null(current.GetTilesData());
        Assert.Null(current.GetTilesDataOfType<MapTile_Kiosk.KioskTileData>());
        Assert.False(archive.TryGetTilesData(0, out _));
        // No LateTick has run, so it is loading that creates both files when they are absent.
        Assert.True(File.Exists(SavePath<DistrictCurrentTileDataModel>()));
        Assert.True(File.Exists(SavePath<DistrictsArchiveTileDataModel>()));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Each row pairs a file's text with a fragment expected in the error log. The texts are broken
    /// JSON, valid JSON with a number in place of the object, and a model whose tile map is null.
    /// </summary>
    public static TheoryData<string, string> DamagedCurrentFiles => new()
    {
        { "{ not json", "[PlayerDataStorageController]" },
        { """{ "Version": "1.36.0", "TilesData": 12 }""", "[PlayerDataStorageController]" },
        { """{ "Version": "1.36.0", "TilesData": { "DistrictIndex": 0, "Tiles": null } }""", "" },
    };

    [Theory]
    [MemberData(nameof(DamagedCurrentFiles))]
    public void ADamagedCurrentFile_FallsBackWithoutACrash(string text, string logged)
    {
        WriteSave<DistrictCurrentTileDataModel>(text);
        var current = TestServices.Bind(new DistrictCurrentTileDataStorage());

        Load([current]);

        // Whatever the file held, a lookup must answer false and a later write must succeed, so
        // the storage needs a usable tile map even after a failed load.
        Assert.False(current.TryGetTileData(1, out _));
        current.SetTileData(1, new TileData());
        Assert.True(current.ContainsTile(1));
        if (logged.Length > 0) Assert.NotEmpty(ErrorsContaining(logged));
    }

    [Fact]
    public void UnreadableRecords_AreDroppedWithTheStorageName_AndTheRestLoads()
    {
        // Record 0 is null and record 2 names a class that is no tile record. Both have to be
        // dropped one by one, so that the good record 1 between them still loads.
        WriteSave<DistrictCurrentTileDataModel>("""
            {
              "Version": "1.36.0",
              "TilesData": {
                "DistrictIndex": 0,
                "Tiles": {
                  "0": null,
                  "1": { "$type": "Map.Implementations.MapTiles.MapTile_Kiosk+KioskTileData, Quendel", "TileNumber": 1, "TileState": "Acquired", "GoodsCount": 4 },
                  "2": { "$type": "System.IO.FileInfo, System.IO.FileSystem", "OriginalPath": "/tmp/x" }
                }
              }
            }
            """);
        // The archive follows the same rule: the null district 3 is dropped, while district 4 is
        // kept although it has no tiles.
        WriteSave<DistrictsArchiveTileDataModel>("""{ "Version": "1.36.0", "TileDatas": { "3": null, "4": { "DistrictIndex": 4, "Tiles": {} } } }""");
        var current = TestServices.Bind(new DistrictCurrentTileDataStorage());
        var archive = TestServices.Bind(new DistrictsArchiveTileDataStorage());

        Load([archive, current]);

        Assert.True(current.TryGetTileData<MapTile_Kiosk.KioskTileData>(1, out var kiosk));
        Assert.Equal(4, kiosk!.GoodsCount);
        Assert.False(current.TryGetTileData(0, out _));
        Assert.False(current.TryGetTileData(2, out _));
        Assert.NotEmpty(ErrorsContaining("[DistrictCurrentTileDataStorage] Tile 0"));
        Assert.False(archive.TryGetTilesData(3, out _));
        Assert.True(archive.TryGetTilesData(4, out _));
        Assert.NotEmpty(ErrorsContaining("[DistrictsArchiveTileDataStorage] District 3"));
    }

    [Fact]
    public void ManyWritesInOneFrame_WriteTheFileOnce_AndAnUntouchedFrameWritesNothing()
    {
        var (board, saves) = Boot();
        board.Load(0);
        saves.LateTick();
        var path = SavePath<DistrictCurrentTileDataModel>();
        // With the file deleted, a write during the idle tick would show up as the file coming
        // back.
        File.Delete(path);
        saves.LateTick();
        Assert.False(File.Exists(path));

        var kiosk = (MapTile_Kiosk)board.Board.GetTile(1)!;
        // All twenty changes fall into one frame, and the tick writes the state it finds, so the
        // file holds the last value, 19.
        for (var i = 0; i < 20; i++) kiosk.GoodsCount = i;
        saves.LateTick();

        Assert.Equal(19, (int)JObject.Parse(File.ReadAllText(path))["TilesData"]!["Tiles"]!["1"]!["GoodsCount"]!);
    }

    [Fact]
    public void GoingFromTwoToThreeAndBack_RestoresDistrictTwosRecords_AndLoadingTheCurrentOneChangesNothing()
    {
        var board = BoardFixture.FromRings(Ring, Ring, Ring, Ring);
        board.Load(2);
        ((MapTile_Kiosk)board.Board.GetTile(1)!).GoodsCount = 6;
        // Index 9 lies outside the five-tile ring, so this record can only return if the records
        // are carried over whole and not rebuilt from the board's tiles.
        board.Current.SetTileData(9, new MapTile_Fight.FightTileData { TileNumber = 9, TileID = "F9", HasFought = true });
        var district2 = board.Current.GetTilesData()!;
        board.Load(3);
        var changes = 0;
        // Attached after the move to district 3, so the counter sees nothing but the repeated
        // load, which must raise no change and so cause no save.
        board.Current.OnDataChanged += _ => changes++;
        board.Archive.OnDataChanged += _ => changes++;
        board.Load(3);
        Assert.Equal(0, changes);

        board.Load(2);

        var back = board.Current.GetTilesData()!;
        // The very same object comes back, and the archive still refers to it, so a later change
        // to a current tile record shows in the archived entry too.
        Assert.Same(district2, back);
        Assert.Equal(6, Assert.IsType<MapTile_Kiosk.KioskTileData>(back.Tiles[1]).GoodsCount);
        Assert.True(Assert.IsType<MapTile_Fight.FightTileData>(back.Tiles[9]).HasFought);
        Assert.True(board.Archive.TryGetTilesData(2, out var archived) && ReferenceEquals(archived, back));
        Assert.True(board.Archive.TryGetTilesData(3, out var left) && left!.DistrictIndex == 3);
        // Tile 0 has a record, but it belongs to a home tile. Asking for the wrong class gives
        // false and null instead of a cast error.
        Assert.False(board.Current.TryGetTileData<MapTile_Kiosk.KioskTileData>(0, out var wrong));
        Assert.Null(wrong);
        Assert.Equal([1], board.Current.GetTilesDataOfType<MapTile_Kiosk.KioskTileData>()!.Select(t => t.TileNumber));
    }
}
