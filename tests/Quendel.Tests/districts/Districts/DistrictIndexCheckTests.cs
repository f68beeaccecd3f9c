/*
 * Checks which district is chosen when the saved index may have no map. The theory fills the
 * district storage, three maps and, for some rows, the tile records, runs Initialize once, and
 * compares the resulting index, change events and logged errors with what the row implies.
 */
using DistrictTiles.Data;
using DistrictTiles.Implementations;
using Districts.Implementations;
using Districts.Models;
using Map.Data;
using Map.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Districts;

public sealed class DistrictIndexCheckTests : IDisposable
{
    /// <summary>
    /// Marks rows without tile records; it cannot clash with the indexes used in the rows, which
    /// include -1.
    /// </summary>
    private const int NoTiles = int.MinValue;

    public DistrictIndexCheckTests() => PlayerLoop.ResetAll();

    /// <summary>
    /// Three maps make 0 to 2 valid. Tile records decide only if their own district has a map: with
    /// 7 they are passed over, and -1 goes to 0.
    /// </summary>
    public static TheoryData<int, int, int> Saves => new()
    {
        // saved district, district of the loaded tile records, district loaded
        { 1, 1, 1 },
        { 0, NoTiles, 0 },
        { -1, NoTiles, 0 },
        // A save from a build with one more district.
        { 3, NoTiles, 2 },
        { 999, NoTiles, 2 },
        // The tile records say where the player really was; following them leaves them in place.
        { 999, 0, 0 },
        { 3, 1, 1 },
        { -1, 7, 0 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void ADistrictWithoutAMap_LoadsTheNearestOne_AndLeavesTheTileRecords(int saved, int tilesDistrict, int loaded)
    {
        using var logs = Log.Capture();
        var districts = TestServices.Bind(new DistrictsStorage());
        districts.SetDataSilent(new DistrictsModel { DistrictIndex = saved, LastUnlockedDistrict = Math.Max(saved, 0), UnlockedDistricts = [saved] });
        var maps = TestServices.Bind(new MapsDataProvider(null!));
        maps.SetData([new MapsData { Id = "map_0" }, new MapsData { Id = "map_1" }, new MapsData { Id = "map_2" }]);
        var tiles = TestServices.Bind(new DistrictCurrentTileDataStorage());
        var records = new DistrictTilesModel { DistrictIndex = tilesDistrict };
        if (tilesDistrict != NoTiles) tiles.SetTilesData(records);
        var saves = 0;
        // Subscribed after the set-up, so only changes made by Initialize are counted.
        districts.OnDataChanged += _ => saves++;

        new DistrictIndexCheck(districts, maps, tiles).Initialize();

        Assert.Equal(loaded, districts.DistrictIndex);
        Assert.Contains(loaded, districts.UnlockedDistricts);
        if (tilesDistrict != NoTiles) Assert.Same(records, tiles.GetTilesData());
        var repaired = saved != loaded;
        // An index of 3 or more needs two changes, because the last unlocked district must come
        // down as well; -1 needs one.
        Assert.Equal(saved >= 3 ? 2 : repaired ? 1 : 0, saves);
        // Limited by the maps, not by the district loaded: 999 with records of district 0 loads 0
        // but gives 2 here.
        Assert.Equal(Math.Min(Math.Max(saved, 0), 2), districts.LastUnlockedDistrict);
        Assert.Equal(saved >= 3, logs.Errors.Contains($"Player is on a non-existent map: {saved}!"));
        Assert.Equal(repaired, logs.Errors.Contains($"[DistrictIndexCheck] District {saved} has no map (3 maps); district {loaded} is loaded instead"));
    }

    public void Dispose() => PlayerLoop.ResetAll();
}
