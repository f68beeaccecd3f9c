using DistrictTiles.Data;
using DistrictTiles.Interfaces;

namespace DistrictTiles.Implementations;

/// <summary>Keeps the tile records of the districts the player has left; saving comes with the save framework.</summary>
public sealed class DistrictsArchiveTileDataStorage : IDistrictsArchiveTileDataStorage
{
    private static readonly InstanceHolder<DistrictsArchiveTileDataStorage> _instance = new();

    private readonly Dictionary<int, DistrictTilesModel> _districts = new();

    public DistrictsArchiveTileDataStorage()
    {
        _instance.Set(this);
    }

    public static DistrictsArchiveTileDataStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>Raised after every change, the hook for the save framework.</summary>
    public event Action? OnChanged;

    public bool TryGetTilesData(int districtIndex, out DistrictTilesModel? model) => _districts.TryGetValue(districtIndex, out model);

    public void SetTilesData(int districtIndex, DistrictTilesModel model)
    {
        _districts[districtIndex] = model;
        OnChanged?.Invoke();
    }
}
