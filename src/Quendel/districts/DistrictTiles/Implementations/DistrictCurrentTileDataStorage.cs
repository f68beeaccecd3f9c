namespace DistrictTiles.Implementations;

/// <summary>The saved tile records of the loaded district; every write is saved at the end of the frame.</summary>
public sealed class DistrictCurrentTileDataStorage : QuietInstancedPlayerDataStorage<DistrictCurrentTileDataStorage, DistrictCurrentTileDataModel>, IDistrictCurrentTileDataStorage
{
    /// <summary>The loaded district's records; null before the first board load picked a district.</summary>
    public DistrictTilesModel? GetTilesData() => Board;

    public void SetTilesData(DistrictTilesModel model)
    {
        ChangeModel(model, static (m, v) => m.TilesData = v);
    }

    public bool ContainsTile(int tileNumber) => Model.TilesData is { } tiles && tiles.Tiles.ContainsKey(tileNumber);

    public bool TryGetTileData(int tileNumber, out TileData? data)
    {
        data = null;
        return Model.TilesData is { } tiles && tiles.Tiles.TryGetValue(tileNumber, out data) && data is not null;
    }

    public bool TryGetTileData<T>(int tileNumber, out T? data) where T : TileData
    {
        data = TryGetTileData(tileNumber, out var raw) ? raw as T : null;
        return data is not null;
    }

    public void SetTileData(int tileNumber, TileData data)
    {
        Model.TilesData ??= new DistrictTilesModel();
        Model.TilesData.Tiles[tileNumber] = data;
        InvokeOnChange(this);
    }

    public List<T>? GetTilesDataOfType<T>() where T : TileData
    {
        if (Board is not { } board) return null;
        var result = new List<T>();
        foreach (var data in board.Tiles.Values)
            if (data is T typed) result.Add(typed);
        return result;
    }

    // A new model's empty record of no district stands for "no board yet".
    private DistrictTilesModel? Board => Model.TilesData is { DistrictIndex: int.MinValue, Tiles.Count: 0 } ? null : Model.TilesData;

    protected override void OnValidateData()
    {
        if (Model.TilesData is { } tiles) DistrictTilesRepair.Repair(tiles, nameof(DistrictCurrentTileDataStorage));
    }
}
