/// <summary>Tile levels (the highest level per tile) or, with <see cref="useUpgradeCount"/>, the number of upgrades.</summary>
public abstract class EventTracker_UpgradeTile : EventTracker_Tile<PlayEvent_UpgradeTile>
{
    public virtual bool useUpgradeCount => false;

    protected override void Callback(PlayEvent_UpgradeTile e)
    {
        if (e is null) return;
        var counted = useUpgradeCount ? OnCallback(e.tileID, 1, true) : OnCallback(e.tileID, e.level, false);
        if (counted) base.Callback(e);
    }

    public override int Goal() => tileCount != -1 ? tileCount : base.Goal();

    public override float Progress() => Progress(data.tiles.Values, tileCount, tileCount == -1);

    protected override int GetTileData(string tileID)
    {
        if (useUpgradeCount) return TileRecord(tileID).upgradeCount;
        if (tileID.Length > 0) return TileRecord(tileID).level;
        if (DistrictsTileDataController.Instance is not { } stats) return 0;
        return OneDistrict ? stats.GetMaxTileLevel(mapIndex, ETileType) : stats.GetMaxTileLevelSum(ETileType);
    }

    /// <summary>Count mode starts from the highest tiles of the records.</summary>
    protected override void GetMaxTilesData()
    {
        if (useUpgradeCount || DistrictsTileDataController.Instance is not { } stats) return;
        var records = OneDistrict ? stats.GetTileDataDict(mapIndex, ETileType) : stats.GetTileDataDictSum(ETileType);
        // OrderByDescending is stable: equal levels keep the statistics' order.
        var best = records.OrderByDescending(r => r.Value.level).Take(Math.Max(0, tileCount)).ToList();
        if (best.Count == 0) return;
        data.tiles = best.ToDictionary(r => r.Key, r => r.Value.level);
    }
}
