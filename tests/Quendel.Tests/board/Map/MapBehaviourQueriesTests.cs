/*
 * Checks how a loaded board finds tiles by type, state, id text, distance and chance. All tests
 * share one ring of seven tiles at x 0, 2, 4 up to 12, so distances can be worked out from the
 * index. The closest-tile queries measure from the hero, whose tile is set before Load.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Map;

public sealed class MapBehaviourQueriesTests : StaticsTestBase
{
    // Tiles lie on a line two units apart, in ring order.
    private const string Ring = "X1,T1,B1,T2,J1,T3,B2";

    [Fact]
    public void TypedListsKeepBoardOrderAndFilterByTypeAndState()
    {
        var board = BoardFixture.FromRings(Ring).Load(0).Board;
        // T3 is acquired before T1, so the expected T1, T3 below follows board order and not the
        // order of the changes.
        board.GetTile("T3")!.State = ETileState.Acquired;
        board.GetTile("T1")!.State = ETileState.Acquired;

        Assert.Equal(Ring.Split(','), board.GetTiles<MapTile>().Select(t => t.tileID));
        Assert.Equal(new[] { "T1", "T2", "T3" }, board.GetTiles<MapTile_Kiosk>(ETileType.Trade).Select(t => t.tileID));
        Assert.Equal(new[] { "B1", "B2" }, board.GetTiles<MapTile_Business>(ETileType.Business).Select(t => t.tileID));
        Assert.Equal(new[] { "T1", "T3" }, board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired).Select(t => t.tileID));
        Assert.Empty(board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Captured));
        // Two equal queries must return separate lists, so a caller that changes one cannot
        // disturb another.
        Assert.NotSame(board.GetTiles<MapTile_Kiosk>(ETileType.Trade), board.GetTiles<MapTile_Kiosk>(ETileType.Trade));
    }

    /// <summary>
    /// The second row is a tie too: B1 at x 4 and B2 at x 12 are both four units from the hero. In
    /// the last row the hero stands on B2, and that tile itself is the answer.
    /// </summary>
    [Theory]
    // The hero on J1 (x 8): T2 and T3 are both two units away, so the earlier one wins.
    [InlineData(4, "T", "T2")]
    [InlineData(4, "B", "B1")]
    [InlineData(0, "T", "T1")]
    [InlineData(6, "B", "B2")]
    public void TheClosestTileOfATypeOrIdPrefersTheEarlierOnATie(int heroTile, string idPart, string expected)
    {
        var fixture = BoardFixture.FromRings(Ring);
        fixture.Hero.SetHeroTile(0, heroTile);
        var board = fixture.Load(0).Board;
        var type = MapTile.GetTileType(idPart);

        Assert.Equal(expected, board.GetClosestTile<MapTile>(type)!.tileID);
        Assert.Equal(expected, board.GetClosestTile<MapTile>(idPart)!.tileID);
    }

    [Fact]
    public void AnIdQueryIsACaseSensitiveSubstringAndMissesGiveNone()
    {
        var board = BoardFixture.FromRings(Ring).Load(0).Board;

        // Both T2 and B2 contain "2". With no hero tile set the hero is on X1, so T2 at x 6 beats
        // B2 at x 12.
        Assert.Equal("T2", board.GetClosestTile<MapTile>("2")!.tileID);
        Assert.Null(board.GetClosestTile<MapTile>("t1"));
        Assert.Null(board.GetClosestTile<MapTile>(ETileType.Granny));
        Assert.Null(board.GetRandomTileByType<MapTile>(ETileType.Granny));
    }

    [Fact]
    public void ARandomTileIsOneOfTheType()
    {
        var board = BoardFixture.FromRings(Ring).Load(0).Board;
        // A fixed seed makes the 40 draws repeatable, so seeing all three kiosks does not depend
        // on luck.
        Zorodes.Engine.EngineRandom.Seed(7);

        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++) seen.Add(board.GetRandomTileByType<MapTile_Kiosk>(ETileType.Trade)!.tileID);

        Assert.Equal(new[] { "T1", "T2", "T3" }, seen.Order());
    }
}
