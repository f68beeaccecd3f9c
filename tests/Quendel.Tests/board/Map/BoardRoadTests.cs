/*
 * Checks the road mesh that lies under a board's tiles, first through whole shipped boards and
 * then by calling BoardRoad.BuildMesh directly with small point lists. The board test looks up the
 * road among the board's child mesh filters by object name and compares its bounds with the layout
 * positions. The direct tests cover a straight line, too few points and an unusable plot size.
 */
using System.Numerics;
using Map.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.Map;

public sealed class BoardRoadTests : StaticsTestBase
{
    [Fact]
    public void EveryShippedBoardLiesOnARoadAndKeepsItsTilePlaces()
    {
        var fixture = BoardFixture.FromContent();
        var layouts = fixture.Board.config!.mapViewData;
        Assert.NotEmpty(layouts);
        for (var district = 0; district < layouts.Count; district++)
        {
            fixture.Load(district);
            var board = fixture.Board;
            // Only as many positions as there are placed tiles are compared, since a layout may
            // hold more. The second check below maps layout Y to local Z at height 0.
            var places = layouts[district].transforms.Take(board.tiles.Count).Select(t => t.Position).ToList();
            Assert.Equal(places, board.tiles.Select(t => t.position));
            Assert.Equal(places.Select(p => new Vector3(p.X, 0f, p.Y)), board.tiles.Select(t => t.transform.localPosition));

            var roads = board.GetComponentsInChildren<MeshFilter>(true).Where(f => f.gameObject.name == BoardRoad.ObjectName).ToList();
            var road = Assert.Single(roads);
            var box = road.mesh!.bounds;
            foreach (var p in places)
            {
                // The road has to reach at least one unit past the tile centres on all four sides.
                Assert.InRange(p.X, box.min.X + 1f, box.max.X - 1f);
                Assert.InRange(p.Y, box.min.Z + 1f, box.max.Z - 1f);
            }
            // Flat under the tiles: nothing of it rises above a plot's platform.
            Assert.True(box.max.Y < MapTileTemplates.PlatformHeight);
        }
        Assert.DoesNotContain(Logs.Warnings, w => w.Contains("[BoardRoad]", StringComparison.Ordinal));
    }

    [Fact]
    public void ALineOfTilesStillGetsARoadAndTooFewGetNone()
    {
        // Points on one line enclose no area, yet a mesh is expected. The centres span 4 units, so
        // a width above 4 means that the road extends beyond the outer tiles.
        var line = BoardRoad.BuildMesh([new(0f, 0f), new(2f, 0f), new(4f, 0f)], 1.84f);
        Assert.NotNull(line);
        Assert.True(line!.bounds.size.X > 4f);

        Assert.Null(BoardRoad.BuildMesh([new(0f, 0f)], 1.84f));
        Assert.Null(BoardRoad.BuildMesh([], 1.84f));
    }

    [Fact]
    public void ABadPlotSizeIsLoggedAndTheRoadStillBuilds()
    {
        // The four corners form a valid square, which leaves the NaN size as the one cause of the
        // warning.
        var mesh = BoardRoad.BuildMesh([new(0f, 0f), new(2f, 0f), new(2f, 2f), new(0f, 2f)], float.NaN);

        Assert.NotNull(mesh);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[BoardRoad] Bad plot size", StringComparison.Ordinal));
    }
}
