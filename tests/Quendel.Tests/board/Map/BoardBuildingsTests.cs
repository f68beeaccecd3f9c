/*
 * Tests the building meshes and the shadow that BoardBuildings supplies, and their use on a loaded
 * board. The mesh tests ask for a kind and a level and judge size, shape and whether the same
 * object comes back. Signature and Volume reduce a mesh to values that can be compared. The last
 * test loads a ring with ten kinds of tile and follows one business to a higher level.
 */
using System.Numerics;
using Map.Implementations.MapTiles;
using Map.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.Map;

public sealed class BoardBuildingsTests : StaticsTestBase
{
    public static TheoryData<BoardBuildingKind, int> KindsAndLevels()
    {
        var data = new TheoryData<BoardBuildingKind, int>();
        // Kinds with levels give a row for each level from 1 to TopLevel, the others a single row
        // with level 1.
        foreach (var kind in BoardBuildings.Kinds)
        for (var level = 1; level <= (BoardBuildings.HasLevels(kind) ? BoardBuildings.TopLevel : 1); level++)
            data.Add(kind, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndLevels))]
    public void EveryKindAndLevelStandsABuildingOnItsPlot(BoardBuildingKind kind, int level)
    {
        var mesh = BoardBuildings.Get(kind, level);

        // 12 triangles make a plain box, so a building has to be more than that.
        Assert.True(mesh.triangleCount > 12, $"{kind} {level} has {mesh.triangleCount} triangles");
        Assert.Null(mesh.Validate());
        // Mesh bounds are unscaled; the template's scale gives the size on the board.
        var size = mesh.bounds.size * MapTileTemplates.BuildingScale;
        Assert.True(size.Y > 0.1f, $"{kind} {level} is {size.Y} tall");
        // The small margin allows for rounding in a base that stands at 0.
        Assert.True(mesh.bounds.min.Y > -0.001f, $"{kind} {level} sinks below its plot");
        // Wider than the plot, it would hang over the road and the next tile.
        Assert.InRange(MathF.Max(MathF.Abs(mesh.bounds.min.X), mesh.bounds.max.X) * MapTileTemplates.BuildingScale.X, 0f, MapTileTemplates.PlotSize / 2f);
        // Measured from the mesh's origin to its farther side, so a building off centre is caught
        // too.
        Assert.InRange(MathF.Max(MathF.Abs(mesh.bounds.min.Z), mesh.bounds.max.Z) * MapTileTemplates.BuildingScale.Z, 0f, MapTileTemplates.PlotSize / 2f);
        // Asking again must return the same object, not an equal copy.
        Assert.Same(mesh, BoardBuildings.Get(kind, level));
    }

    [Fact]
    public void EveryKindHasItsOwnSilhouette()
    {
        var looks = BoardBuildings.Kinds.Select(k => Signature(BoardBuildings.Get(k, 1))).ToList();

        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Theory]
    [InlineData(BoardBuildingKind.Kiosk)]
    [InlineData(BoardBuildingKind.Business)]
    public void HigherLevelsStandBiggerAndLevelsOutOfRangeAreClamped(BoardBuildingKind kind)
    {
        for (var level = 1; level < BoardBuildings.TopLevel; level++)
        {
            var low = BoardBuildings.Get(kind, level);
            var high = BoardBuildings.Get(kind, level + 1);
            // One step up may keep the same volume but has to change the look; only the top level
            // against the first must be more than 1.5 times as large.
            Assert.NotEqual(Signature(low), Signature(high));
            Assert.True(Volume(high) >= Volume(low), $"{kind} {level + 1} is smaller than {level}");
        }
        Assert.True(Volume(BoardBuildings.Get(kind, BoardBuildings.TopLevel)) > 1.5f * Volume(BoardBuildings.Get(kind, 1)));
        // Levels outside the range take the nearest valid one: 40 gives the top level and 0 gives
        // level 1.
        Assert.Same(BoardBuildings.Get(kind, BoardBuildings.TopLevel), BoardBuildings.Get(kind, 40));
        Assert.Same(BoardBuildings.Get(kind, 1), BoardBuildings.Get(kind, 0));
    }

    /// <summary>
    /// The level is ignored for a kind without levels, so 1 and 6 return the same mesh.
    /// </summary>
    [Fact]
    public void KindsWithoutLevelsShareOneBuilding() =>
        Assert.Same(BoardBuildings.Get(BoardBuildingKind.Jail, 1), BoardBuildings.Get(BoardBuildingKind.Jail, 6));

    [Fact]
    public void TheShadowIsPaintedOnceDarkInTheMiddleAndClearAtTheRim()
    {
        var sprite = BoardBuildings.Shadow;
        var pixels = BoardBuildings.PaintShadow();
        var side = sprite.texture.width;

        Assert.Same(sprite, BoardBuildings.Shadow);
        // Pixels are stored row by row, so this is the middle one: with a side of 8 it would be 4
        // × 8 + 4 = 36. Index 0 is a corner.
        Assert.True(pixels[side / 2 * side + side / 2].a > 100);
        Assert.Equal(0, pixels[0].a);
        // The edge fades over several pixels rather than stepping.
        var row = Enumerable.Range(0, side / 2).Select(x => (int)pixels[side / 2 * side + x].a).ToList();
        // Seven or more different alpha values between the edge and the middle of the centre row
        // rule out a hard rim.
        Assert.True(row.Distinct().Count() > 6);
    }

    [Fact]
    public void TilesShowTheBuildingOfTheirKindAndABusinessSwapsItForItsLevel()
    {
        var fixture = BoardFixture.FromRings("X1,T1,B1,S1,C1,F1,G1,J1,H1,E1").Load(0);
        var tiles = fixture.Board.tiles;

        // In the order of the ring's codes, one kind for each, because tiles are compared by
        // position.
        var expected = new[]
        {
            BoardBuildingKind.Home, BoardBuildingKind.Kiosk, BoardBuildingKind.Business, BoardBuildingKind.Warehouse, BoardBuildingKind.Chance,
            BoardBuildingKind.Fight, BoardBuildingKind.Granny, BoardBuildingKind.Jail, BoardBuildingKind.Hospital, BoardBuildingKind.Park,
        };
        Assert.Equal(expected, tiles.Select(t => t.buildingKind));
        Assert.All(tiles, t => Assert.NotNull(t.building?.mesh));
        // As a child of its tile, the building moves along with it.
        Assert.All(tiles, t => Assert.True(t.building!.transform.IsChildOf(t.transform)));

        var business = (MapTile_Business)tiles[2];
        business.SetTileState(global::Map.Data.ETileState.Acquired, false, false);
        // Setting the level alone has to replace the mesh; nothing else is called before the
        // check.
        business.level = 4;
        Assert.Same(BoardBuildings.Get(BoardBuildingKind.Business, 4), business.building!.mesh);
    }

    /// <summary>
    /// Vertex and triangle counts, size and summed colours tell two looks apart without comparing
    /// every vertex. Rounding to three decimals keeps float noise from making equal meshes differ.
    /// </summary>
    private static (int, int, Vector3, Vector3) Signature(Mesh mesh)
    {
        var colours = Vector3.Zero;
        foreach (var c in mesh.colors) colours += new Vector3(c.r, c.g, c.b);
        return (mesh.vertexCount, mesh.triangleCount, Round(mesh.bounds.size), Round(colours));
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Volume of the bounding box, not of the shape inside it.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.bounds.size.X * mesh.bounds.size.Y * mesh.bounds.size.Z;
}
