/*
 * Checks how a tile id such as "T12" is turned into a tile kind by its leading letter, with the
 * number after it ignored.
 */
using Map.Data;
using Map.Implementations.MapTiles;

namespace Quendel.Tests.Map;

public sealed class MapTileTypeTests
{
    /// <summary>
    /// Matching is case-sensitive, so "t1" is Empty although "T1" ids are Trade. Letters without a
    /// kind, an empty id and null also give Empty and don't throw.
    /// </summary>
    [Theory]
    [InlineData("B1", ETileType.Business)]
    [InlineData("C2", ETileType.Chance)]
    [InlineData("F1", ETileType.Fight)]
    [InlineData("G1", ETileType.Granny)]
    [InlineData("J1", ETileType.Jail)]
    [InlineData("S1", ETileType.Store)]
    [InlineData("T12", ETileType.Trade)]
    [InlineData("XATA", ETileType.XATA)]
    [InlineData("H1", ETileType.Empty)]
    [InlineData("t1", ETileType.Empty)]
    [InlineData("E1", ETileType.Empty)]
    [InlineData("", ETileType.Empty)]
    [InlineData(null, ETileType.Empty)]
    public void TheFirstUpperCaseLetterGivesTheKind(string? id, ETileType expected) => Assert.Equal(expected, MapTile.GetTileType(id));
}
