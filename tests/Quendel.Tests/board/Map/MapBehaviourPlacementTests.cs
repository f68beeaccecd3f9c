/*
 * Checks what loading a district does to the board: which tile classes are placed and in what
 * order, how mismatched data is reported, and how tile state and hero position carry over. Most
 * tests build a BoardFixture from short rings, prepare the hero or config, call Load and read the
 * tiles back. Bad input is expected to end in a logged error and a usable board, not in an
 * exception. The last tests replace a tile and search forward from the hero.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Map;

public sealed class MapBehaviourPlacementTests : StaticsTestBase
{
    [Fact]
    public void EveryLetterGetsItsTileClassInRingOrder()
    {
        // One id for each letter under test, so a tile's index is its place in this string; H1,
        // for instance, is index 8.
        var board = BoardFixture.FromRings("X1,T1,B1,S1,C1,F1,G1,J1,H1,E1").Load(0).Board;

        Assert.Equal(
            new[] { typeof(MapTile_Home), typeof(MapTile_Kiosk), typeof(MapTile_Business), typeof(MapTile_Warehouse), typeof(MapTile_Chance),
                typeof(MapTile_Fight), typeof(MapTile_Granny), typeof(MapTile_Jail), typeof(MapTile_Hospital), typeof(MapTile_Empty) },
            board.tiles.Select(t => t.GetType()));
        Assert.Equal(Enumerable.Range(0, 10), board.tiles.Select(t => t.TileNumber));
        Assert.Equal("X1", board.tiles[0].tileID);
        // A hospital template still reports the plain kind.
        Assert.Empty(board.GetTiles(ETileType.Hospital));
        Assert.Equal(ETileType.Empty, board.tiles[8].type);
    }

    [Fact]
    public void ChanceTilesGetTheHub()
    {
        var fixture = BoardFixture.FromRings("X1,C1,C2").Load(0);

        Assert.All(fixture.Board.GetTiles<MapTile_Chance>(ETileType.Chance), c => Assert.Same(fixture.Hub, c._minigameHubController));
    }

    [Fact]
    public void AnUnknownLetterIsLoggedAndSkipped()
    {
        // The unknown id sits in the middle, so finding T1 afterwards proves that loading goes on
        // past it.
        var board = BoardFixture.FromRings("X1,Q1,T1").Load(0).Board;

        Assert.Contains("Map contains unknown tile 'Q1', couldn't find any prefab! :(", Logs.Errors);
        Assert.Equal(new[] { "X1", "T1" }, board.tiles.Select(t => t.tileID));
    }

    [Fact]
    public void MorePositionsThanIdsIsLoggedAndPlacesTheIds()
    {
        var fixture = BoardFixture.FromRings("X1,T1,C1");
        // Repeating the first position gives four places for three ids. The change reaches the
        // board because it holds this same config object, and it has to come before Load.
        fixture.Board.config!.mapViewData[0].transforms.Add(fixture.Board.config.mapViewData[0].transforms[0]);
        fixture.Load(0);

        Assert.Contains("Field size and tiles data are not equal. Field: 4, Tiles Data: 3. Must be the same!", Logs.Errors);
        Assert.Equal(3, fixture.Board.tiles.Count);
    }

    [Fact]
    public void AMissingLayoutLeavesAnEmptyBoardWithoutCrashing()
    {
        var fixture = BoardFixture.FromRings("X1,T1");
        // The single ring is district 0, so index 3 has no layout.
        fixture.Load(3);

        Assert.Empty(fixture.Board.tiles);
        Assert.Null(fixture.Board.GetTile(0));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MapConfigSO]"));
    }

    [Fact]
    public void LeavingADistrictAndComingBackRestoresItsTiles()
    {
        var fixture = BoardFixture.FromRings("X1,T1,B1", "X1,T1,T2,B1").Load(0);
        fixture.Board.GetTile("T1")!.BuyTile(false, false);

        fixture.Load(1);
        // T1 exists in both rings. Neutral here and Acquired after the return show that state
        // belongs to the district and not just to the tile id.
        Assert.Equal(ETileState.Neutral, fixture.Board.GetTile("T1")!.State);
        Assert.Equal(4, fixture.Current.GetTilesData()!.Tiles.Count);

        fixture.Load(0);
        Assert.Equal(ETileState.Acquired, fixture.Board.GetTile("T1")!.State);
        Assert.Equal(0, fixture.Current.GetTilesData()!.DistrictIndex);
    }

    [Fact]
    public void PreparingTheLoadedDistrictChangesNothing()
    {
        var fixture = BoardFixture.FromRings("X1,T1").Load(0);
        var model = fixture.Current.GetTilesData();
        var replaced = 0;
        // Counting the event as well as comparing the reference catches a model that is announced
        // again without being exchanged.
        fixture.Current.OnModelUpdated += () => replaced++;

        fixture.Board.PrepareStorage(0);

        Assert.Same(model, fixture.Current.GetTilesData());
        Assert.Equal(0, replaced);
    }

    /// <summary>
    /// Five tiles give the indexes 0 to 4. Target 2 is on the board and wins over the hero's tile
    /// 1; target 5 is past the end, so the hero stays on 1. The pending target is gone in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 1)]
    public void APendingMoveTargetIsUsedWhenOnTheBoardAndAlwaysCleared(int target, int expectedTile)
    {
        var fixture = BoardFixture.FromRings("X1,T1,C1,B1,S1");
        fixture.Hero.SetHeroTile(0, 1);
        fixture.Hero.SetTargetHeroTile(0, target);
        fixture.Load(0);

        Assert.Equal(expectedTile, fixture.Hero.HeroTile!.TileNumber);
        Assert.False(fixture.Hero.TryGetTargetHeroTile(0, out _));
        Assert.True(fixture.Hero.HeroTile.IsPlayerOnTileNow);
    }

    [Fact]
    public void ReplacingATileKeepsItsPlaceAndSavedState()
    {
        var fixture = BoardFixture.FromRings("X1,T1,E1").Load(0);
        // The lock gives E1 some state that differs from a fresh tile, so that its survival can be
        // seen.
        fixture.Board.GetTile("E1")!.LockOnThisLap();

        Assert.True(fixture.Board.TryReplaceTile("E1", "C9", out var replaced));
        // The new tile carries the id C9 at index 2, yet its class is MapTile_Empty and not the
        // chance class its letter gets on loading.
        Assert.IsType<MapTile_Empty>(replaced);
        Assert.Same(replaced, fixture.Board.GetTile(2));
        Assert.Equal("C9", replaced!.tileID);
        Assert.True(replaced.LockedForThisVisit);
        // No tile has the id "Z", so the call reports false and hands back null.
        Assert.False(fixture.Board.TryReplaceTile("Z", "C1", out var none));
        Assert.Null(none);
    }

    [Fact]
    public void FindNearestTileWalksForwardFromTheHeroIgnoringCase()
    {
        var fixture = BoardFixture.FromRings("X1,T1,C1,T2,C2");
        fixture.Hero.SetHeroTile(0, 3);
        fixture.Load(0);

        // From index 3 the walk runs 4, 0, 1, 2, so C1 is found only after wrapping past the end
        // of the ring. The hero's own tile T2 also counts as a match below.
        Assert.Same(fixture.Board.GetTile(2), fixture.Board.FindNearestTile("c1"));
        Assert.Same(fixture.Board.GetTile(3), fixture.Board.FindNearestTile("T2"));
        Assert.Null(fixture.Board.FindNearestTile("B7"));
        Assert.Contains("Nearest right tile with ID 'B7' not found from position 'T2'", Logs.Errors);
    }
}
