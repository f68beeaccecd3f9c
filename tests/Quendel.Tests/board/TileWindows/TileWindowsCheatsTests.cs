/*
 * Checks that NextKiosk walks forward round the ring from a given index.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using TileWindows.Cheats;
using Zorodes.Engine;

namespace Quendel.Tests.TileWindows;

public sealed class TileWindowsCheatsTests : Quendel.Tests.SharedUtilities.StaticsTestBase
{
    /// <summary>
    /// A leading T makes a kiosk and another letter a KindTile.
    /// </summary>
    private static List<MapTile> Ring(string kinds) =>
        kinds.Split(',').Select((k, i) =>
        {
            MapTile tile = k[0] == 'T' ? new GameObject(k).AddComponent<MapTile_Kiosk>() : new GameObject(k).AddComponent<KindTile>();
            tile.tileID = k;
            return tile;
        }).ToList();

    /// <summary>
    /// From index 3 the search wraps past X1 to T1, a lone kiosk finds itself again, and a ring
    /// without kiosks gives null.
    /// </summary>
    [Theory]
    [InlineData("X1,T1,B1,T2", -1, "T1")]
    [InlineData("X1,T1,B1,T2", 1, "T2")]
    [InlineData("X1,T1,B1,T2", 3, "T1")]
    [InlineData("X1,T1,B1", 1, "T1")]
    [InlineData("X1,B1", 0, null)]
    public void TheNextKioskIsTheFirstAheadWrappingRound(string ring, int from, string? expected) =>
        Assert.Equal(expected, TileWindowsCheats.NextKiosk(Ring(ring), from)?.tileID);
}
