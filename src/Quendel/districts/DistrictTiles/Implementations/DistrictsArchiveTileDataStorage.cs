using DistrictTiles.Data;
using DistrictTiles.Interfaces;
using DistrictTiles.Models;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace DistrictTiles.Implementations;

/// <summary>The saved tile records of the districts the player has left; every write is saved at the end of the frame.</summary>
public sealed class DistrictsArchiveTileDataStorage : AbstractPlayerDataStorage<DistrictsArchiveTileDataModel>, IDistrictsArchiveTileDataStorage
{
    private const string Name = nameof(DistrictsArchiveTileDataStorage);

    private static readonly InstanceHolder<DistrictsArchiveTileDataStorage> _instance = new();
    private static readonly List<int> Dropped = new();

    public DistrictsArchiveTileDataStorage()
    {
        _instance.Set(this);
    }

    public static DistrictsArchiveTileDataStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>Raised after every change, with the save scheduled.</summary>
    public event Action? OnChanged;

    public bool TryGetTilesData(int districtIndex, out DistrictTilesModel? model) =>
        Model.TileDatas.TryGetValue(districtIndex, out model) && model is not null;

    public void SetTilesData(int districtIndex, DistrictTilesModel model)
    {
        Model.TileDatas[districtIndex] = model;
        InvokeOnChange(this);
        OnChanged?.Invoke();
    }

    protected override void OnValidateData()
    {
        if (Model.TileDatas is null)
        {
            Model.TileDatas = new();
            return;
        }
        Dropped.Clear();
        foreach (var (district, tiles) in Model.TileDatas)
        {
            if (tiles is null) Dropped.Add(district);
            else DistrictTilesRepair.Repair(tiles, Name);
        }
        foreach (var district in Dropped)
        {
            Model.TileDatas.Remove(district);
            Log.Error($"[{Name}] District {district} had no readable tile records; it is rebuilt on the next visit");
        }
        Dropped.Clear();
    }

    public override void Dispose()
    {
        base.Dispose();
        OnChanged = null;
        _instance.ClearIf(this);
    }
}
