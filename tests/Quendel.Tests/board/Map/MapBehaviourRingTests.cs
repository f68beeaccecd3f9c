/*
 * Checks the board as a closed ring: neighbours, forward distance, and the direction from one tile
 * to the next. The small tests use five tiles in a line, where order alone matters and the last
 * tile is followed by the first. The final test walks each shipped district and checks its shape
 * and its mix of tiles.
 */
using System.Numerics;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

public sealed class MapBehaviourRingTests : StaticsTestBase
{
    private const string Ring = "X1,T1,C1,B1,S1";

    [Fact]
    public void NextAndPreviousWrapAroundTheRing()
    {
        var board = BoardFixture.FromRings(Ring).Load(0).Board;
        var first = board.GetTile(0)!;
        var last = board.GetTile(4)!;

        Assert.Same(board.GetTile(1), board.GetNextTile(first));
        Assert.Same(first, board.GetNextTile(last));
        Assert.Same(last, board.GetPrevTile(first));
        Assert.Same(board.GetTile(3), board.GetPrevTile(last));
    }

    [Fact]
    public void ATileNotOnTheBoardIsItsOwnNeighbour()
    {
        var board = BoardFixture.FromRings(Ring).Load(0).Board;
        // This tile is created outside the board, so it has no index there; both lookups return
        // the tile itself instead of null.
        var stray = new GameObject("stray").AddComponent<MapTile_Empty>();

        Assert.Same(stray, board.GetNextTile(stray));
        Assert.Same(stray, board.GetPrevTile(stray));
    }

    /// <summary>
    /// With five tiles, 2 to 1 goes 3, 4, 0, 1 and takes 4 steps, and 3 to 0 goes 4, 0 and takes 2.
    /// A target equal to the hero's tile gives 0, not a full lap of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 3, 3)]
    [InlineData(2, 1, 4)]
    [InlineData(3, 0, 2)]
    public void RollDistanceCountsForwardStepsFromTheHero(int heroTile, int target, int expected)
    {
        var fixture = BoardFixture.FromRings(Ring);
        fixture.Hero.SetHeroTile(0, heroTile);
        fixture.Load(0);

        Assert.Equal(expected, fixture.Board.GetRollDistance(target));
    }

    [Fact]
    public void RollDistanceWithoutAHeroOrTargetLogsAndIsZero()
    {
        var fixture = BoardFixture.FromRings(Ring).Load(0);

        // No hero tile was set, and the message shows that the hero then stands on X1. The target
        // is what fails here.
        Assert.Equal(0, fixture.Board.GetRollDistance(-1));
        Assert.Contains("Distance to -1 from X1 cannot be found.", Logs.Errors);

        // This board is never loaded, so the current tile is what cannot be found, even though 2
        // would be a valid index in the ring.
        var empty = BoardFixture.FromRings(Ring);
        Assert.Equal(0, empty.Board.GetRollDistance(2));
        Assert.Contains(Logs.Errors, e => e.StartsWith("Current tile ") && e.EndsWith(" not found in the tile list."));
    }

    /// <summary>
    /// X decides whenever it differs: in the second row Y falls by 8, but X falls by 1, so the
    /// result is Left. Y counts only for equal X, and identical points give Up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, ESide.Right)]
    [InlineData(1f, 5f, 0f, -3f, ESide.Left)]
    [InlineData(2f, 2f, 2f, 1f, ESide.Down)]
    [InlineData(2f, 2f, 2f, 3f, ESide.Up)]
    [InlineData(2f, 2f, 2f, 2f, ESide.Up)]
    public void DirectionComparesXFirstThenY(float fx, float fy, float tx, float ty, ESide expected) =>
        Assert.Equal(expected, MapBehaviour.GetDirection(new Vector2(fx, fy), new Vector2(tx, ty)));

    [Fact]
    public void TheShippedBoardsAreClockwiseRingsOfUnitSteps()
    {
        var fixture = BoardFixture.FromContent();
        for (var district = 0; district < fixture.Maps.GetMapsCount(); district++)
        {
            var board = fixture.Load(district).Board;
            Assert.InRange(board.tiles.Count, 20, 28);
            var turns = new List<ESide>();
            foreach (var tile in board.tiles)
            {
                var next = board.GetNextTile(tile);
                var d = next.position - tile.position;
                // A step passes when X or Y stays exactly the same, whatever its length.
                Assert.True(d.X == 0f || d.Y == 0f, $"{tile.tileID} -> {next.tileID} is not axis-aligned");
                var side = board.GetClockwiseDirection(tile);
                // Repeated sides collapse into one entry. The list has exactly four entries only
                // if tile 0 starts the left edge; a start halfway up would add a second Up at the
                // end.
                if (turns.Count == 0 || turns[^1] != side) turns.Add(side);
            }
            // Up the left edge, along the top, down the right edge, back along the bottom.
            Assert.Equal(new[] { ESide.Up, ESide.Right, ESide.Down, ESide.Left }, turns);
            // Hospital is left out because hospital tiles report the type Empty, so this query
            // would find none.
            foreach (var kind in Enum.GetValues<ETileType>().Where(k => k != ETileType.Hospital))
                Assert.NotEmpty(board.GetTiles(kind));
            // Tiles are looked up by id, so a repeated id would make such a lookup ambiguous.
            Assert.Equal(board.tiles.Count, board.tiles.Select(t => t.tileID).Distinct().Count());
            Assert.Equal(ETileType.XATA, board.tiles[0].type);
        }
        Assert.True(fixture.Maps.GetMapsCount() >= 2);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Field size") || e.Contains("unknown tile"));
    }
}
