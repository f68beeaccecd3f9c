namespace DistrictTiles.Interfaces;

/// <summary>Saved tiles of the districts not loaded now.</summary>
public interface IDistrictsArchiveTileDataStorage
{
    /// <summary>Raised when the whole model is replaced.</summary>
    event Action OnModelUpdated;

    bool TryGetTilesData(int districtIndex, out DistrictTilesModel? model);

    void SetTilesData(int districtIndex, DistrictTilesModel model);
}
