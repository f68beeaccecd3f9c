using Districts.Implementations;

/// <summary>The shared counting of the balance goals: the signed amount of each listed collectable.</summary>
public abstract class CollectableTracker<TData> : BaseEventTracker<PlayEvent_Collect, TData> where TData : EventTrackerData, new()
{
    private bool _any;

    /// <summary>The data's map of collectable amounts.</summary>
    protected abstract Dictionary<Collectable, int> Collectables { get; set; }

    /// <summary>Collect goals keep what was gained: losses are ignored and the catch-up never goes below zero.</summary>
    protected abstract bool GainsOnly { get; }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        Collectables = EventTrackerItems.EnumKeys(info, GetType().Name, Collectable.None);
    }

    protected override void Callback(PlayEvent_Collect e)
    {
        if (e is null || GainsOnly && e.amount < 0 || !EventTrackerItems.Add(Collectables, _any, Collectable.None, e.entity, e.amount)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(Collectables.Values, -1, true);

    // Earned minus spent of each key in the economy statistics; None means every collectable together.
    protected override void OldProgressCheck()
    {
        if (DistrictsEconomyController.Instance is not { } economy) return;
        var map = Collectables;
        foreach (var key in map.Keys.ToList())
        {
            var count = OneDistrict ? economy.GetCollectableCount(mapIndex, key) : economy.GetCollectableCountSum(key);
            map[key] = GainsOnly ? Math.Max(0, count) : count;
        }
    }
}
