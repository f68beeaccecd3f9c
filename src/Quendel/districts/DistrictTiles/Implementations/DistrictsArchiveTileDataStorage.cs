/*
 * Keeps one tile container per district index in the saved model. Writes replace a district's
 * whole container and then signal the change, while validation repairs what was loaded so that
 * lookups find a usable map.
 */
namespace DistrictTiles.Implementations;

/// <summary>The saved tile records of the districts the player has left; every write is saved at the end of the frame.</summary>
public sealed class DistrictsArchiveTileDataStorage : QuietInstancedPlayerDataStorage<DistrictsArchiveTileDataStorage, DistrictsArchiveTileDataModel>, IDistrictsArchiveTileDataStorage
{
    private const string Name = nameof(DistrictsArchiveTileDataStorage);

    /// <summary>
    /// A district stored with a null container counts as not found, so true comes with a usable
    /// model.
    /// </summary>
    public bool TryGetTilesData(int districtIndex, out DistrictTilesModel? model) =>
        Model.TileDatas.TryGetValue(districtIndex, out model) && model is not null;

    public void SetTilesData(int districtIndex, DistrictTilesModel model)
    {
        Model.TileDatas[districtIndex] = model;
        InvokeOnChange(this);
    }

    protected override void OnValidateData()
    {
        if (Model.TileDatas is null)
        {
            Model.TileDatas = new();
            return;
        }
        // Null containers are skipped here and removed below, because this loop must not change
        // the map it walks; Repair only touches each container's own tiles.
        foreach (var tiles in Model.TileDatas.Values)
            if (tiles is not null) DistrictTilesRepair.Repair(tiles, Name);
        DistrictTilesRepair.DropNulls(Model.TileDatas, static district =>
            Log.Error($"[{Name}] District {district} had no readable tile records; it is rebuilt on the next visit"));
    }
}
