/// <summary>The shared counting of the balance goals: the signed amount of each listed collectable.</summary>
public abstract class CollectableTracker<TData> : BaseEventTracker<PlayEvent_Collect, TData> where TData : CollectablesData, new()
{
    private bool _any;

    /// <summary>Collect goals keep what was gained: losses are ignored and the catch-up never goes below zero.</summary>
    protected abstract bool GainsOnly { get; }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.collectables = EventTrackerItems.EnumKeys(info, GetType().Name, Collectable.None);
    }

    protected override void Callback(PlayEvent_Collect e)
    {
        if (e is null || GainsOnly && e.amount < 0 || !EventTrackerItems.Add(data.collectables, _any, Collectable.None, e.entity, e.amount)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.collectables.Values, -1, true);

    // Earned minus spent of each key in the economy statistics; None means every collectable together.
    protected override void OldProgressCheck()
    {
        if (DistrictsEconomyController.Instance is not { } economy) return;
        var map = data.collectables;
        foreach (var key in map.Keys.ToList())
        {
            var count = OneDistrict ? economy.GetCollectableCount(mapIndex, key) : economy.GetCollectableCountSum(key);
            map[key] = GainsOnly ? Math.Max(0, count) : count;
        }
    }
}

/// <summary>The amount of each listed collectable; every goal kind keeps its own subclass, whose name its saves are tagged with.</summary>
[Serializable]
public abstract class CollectablesData : EventTrackerData
{
    public Dictionary<Collectable, int> collectables = new();
}
