/// <summary>
/// The progress a tracker keeps; owners save it inside their models under a member of this class, so each kind's
/// data class is written with its type tag. The generic family instances are listed for the save allow-list, which
/// cannot guess the event argument of a generic data class.
/// </summary>
[SaveIncludes(
    typeof(EventTracker_Tile<PlayEvent_ReachTile>.Data), typeof(EventTracker_Tile<PlayEvent_PassTile>.Data),
    typeof(EventTracker_Tile<PlayEvent_BuyTile>.Data), typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data),
    typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data), typeof(EventTracker_Tile<PlayEvent_ClaimKiosk>.Data),
    typeof(EventTracker_Tile<PlayEvent_ReclaimKiosk>.Data),
    typeof(EventTracker_Zorode<PlayEvent_RecieveZorode>.Data), typeof(EventTracker_Zorode<PlayEvent_UpgradeZorode>.Data),
    typeof(EventTracker_Zorode<PlayEvent_MergeZorode>.Data),
    typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data), typeof(EventTracker_Goods<PlayEvent_SellGoods>.Data))]
[Serializable]
public class EventTrackerData
{
    /// <summary>The progress keys the legacy migrations copy from an old progress object.</summary>
    public static readonly IReadOnlyList<string> DataFieldsNames =
    [
        "collectables", "hasReached", "tiles", "zorodes", "products", "furniture", "quests", "goods", "fights", "bossID",
        "isCompleted", "timesClaimed",
    ];

    /// <summary>An old progress object as the data of <paramref name="dataType"/>: its type tag first, then the progress keys it has, in the order above.</summary>
    public static JObject FromLegacy(JObject progress, Type dataType)
    {
        var converted = new JObject { ["$type"] = TypeTag.Of(dataType)!.ToString() };
        foreach (var name in DataFieldsNames)
            if (progress.TryGetValue(name, StringComparison.Ordinal, out var value)) converted[name] = value.DeepClone();
        return converted;
    }
}
