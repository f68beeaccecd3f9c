using DistrictTiles.Data;
using DistrictTiles.Interfaces;
using Map.Data;

namespace DistrictTiles.Implementations;

/// <summary>Keeps the loaded district's tile records; saving to disk comes with the save framework.</summary>
public sealed class DistrictCurrentTileDataStorage : IDistrictCurrentTileDataStorage
{
    private static readonly InstanceHolder<DistrictCurrentTileDataStorage> _instance = new();

    private DistrictTilesModel? _model;

    public DistrictCurrentTileDataStorage()
    {
        _instance.Set(this);
    }

    public static DistrictCurrentTileDataStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public event Action? OnModelUpdated;

    /// <summary>Raised after every change, the hook for the save framework.</summary>
    public event Action? OnChanged;

    public DistrictTilesModel? GetTilesData() => _model;

    public void SetTilesData(DistrictTilesModel model)
    {
        _model = model;
        OnChanged?.Invoke();
        OnModelUpdated?.Invoke();
    }

    public bool ContainsTile(int tileNumber) => _model is not null && _model.Tiles.ContainsKey(tileNumber);

    public bool TryGetTileData(int tileNumber, out TileData? data)
    {
        data = null;
        return _model is not null && _model.Tiles.TryGetValue(tileNumber, out data) && data is not null;
    }

    public bool TryGetTileData<T>(int tileNumber, out T? data) where T : TileData
    {
        data = TryGetTileData(tileNumber, out var raw) ? raw as T : null;
        return data is not null;
    }

    public void SetTileData(int tileNumber, TileData data)
    {
        _model ??= new DistrictTilesModel();
        _model.Tiles[tileNumber] = data;
        OnChanged?.Invoke();
    }

    public List<T> GetTilesDataOfType<T>() where T : TileData
    {
        var result = new List<T>();
        if (_model is null) return result;
        foreach (var data in _model.Tiles.Values)
            if (data is T typed) result.Add(typed);
        return result;
    }
}
