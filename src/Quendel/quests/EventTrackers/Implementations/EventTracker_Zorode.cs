/// <summary>Zorode goals keyed by zorode id; 0 is the any entry.</summary>
public abstract class EventTracker_Zorode<T> : BaseEventTracker<T, EventTracker_Zorode<T>.Data> where T : PlayEvent
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<int, int> zorodes = new();
    }

    protected bool anyItem;

    protected override void OnInit()
    {
        anyItem = EventTrackerItems.IsAny(info);
        data.zorodes = EventTrackerItems.NumberKeys(info, GetType().Name, warnUnreadable: true);
    }

    /// <summary>Counts <paramref name="value"/> for the zorode; false when the event does not concern the goal.</summary>
    protected bool OnCallback(int zorodeID, int value, bool add)
    {
        if (value == -1) return false;
        if (anyItem)
        {
            var a = data.zorodes.GetValueOrDefault(0);
            if (add) data.zorodes[0] = a + value;
            else if (a >= value) return false;
            else data.zorodes[0] = value;
            return true;
        }
        if (!data.zorodes.TryGetValue(zorodeID, out var old)) return false;
        data.zorodes[zorodeID] = add ? old + value : value;
        return true;
    }

    public override float Progress() => Progress(data.zorodes.Values, -1, true);

    protected override void OldProgressCheck()
    {
        if (DistrictsZorodeDataController.Instance is null) return;
        foreach (var key in data.zorodes.Keys.ToList()) data.zorodes[key] = GetZorodeData(key, anyItem);
    }

    /// <summary>The catch-up value of one key: the owned card of that id (the any entry reads the card of id 0).</summary>
    protected int GetZorodeData(int zorodeID, bool all) =>
        DistrictsZorodeDataController.Instance is { } zorodes ? CardCounter(zorodes.GetZorodeData(zorodeID)) : 0;

    /// <summary>The counter of the owned card this kind reads.</summary>
    protected abstract int CardCounter(ZorodeData card);
}
