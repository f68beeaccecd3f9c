namespace DistrictTiles.Interfaces;

/// <summary>Saved tiles of the loaded district.</summary>
public interface IDistrictCurrentTileDataStorage
{
    /// <summary>Raised when the whole model is replaced.</summary>
    event Action OnModelUpdated;

    DistrictTilesModel? GetTilesData();

    void SetTilesData(DistrictTilesModel model);

    bool ContainsTile(int tileNumber);

    bool TryGetTileData(int tileNumber, out TileData? data);

    /// <summary>False when there is no record or it is not a <typeparamref name="T"/>.</summary>
    bool TryGetTileData<T>(int tileNumber, out T? data) where T : TileData;

    void SetTileData(int tileNumber, TileData data);

    /// <summary>Every record that is a <typeparamref name="T"/>, in container order; null while no district is loaded.</summary>
    List<T>? GetTilesDataOfType<T>() where T : TileData;
}
