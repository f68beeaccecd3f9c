/*
 * Parses the remote Events table once per DataInitialize call and answers lookups by scanning the
 * resulting list. Until that call the list is empty and lookups find nothing. GetAvailableEvents
 * tests the district on each request, so its result follows the player without a new parse.
 */
namespace GameEvents.Implementations;

/// <summary>The Events table parsed into rows, in table order; a missing table gives no events.</summary>
public sealed class EventsDataProvider(IRemoteConfigs remoteConfigs) : BoundService<EventsDataProvider>, IEventsDataProvider
{
    private List<GameEventInfoData> _events = new();

    public IReadOnlyList<GameEventInfoData> AllEvents => _events;

    /// <summary>
    /// Fills a separate list and swaps it in whole, so a list already handed out through AllEvents
    /// stays unchanged.
    /// </summary>
    public void DataInitialize()
    {
        var rows = remoteConfigs.GetData<List<EventData>>(ERemoteConfigs.Events);
        var parsed = new List<GameEventInfoData>();
        if (rows is null) Log.Error($"[{nameof(EventsDataProvider)}] The Events table is missing; no events fire");
        else
            foreach (var row in rows)
                if (row is not null) parsed.Add(new GameEventInfoData(row));
        _events = parsed;
    }

    public List<GameEventInfoData> GetAvailableEvents(EGameEventType type)
    {
        var result = new List<GameEventInfoData>();
        foreach (var info in _events)
            if (info.EventType == type && info.IsAvailable) result.Add(info);
        return result;
    }

    public GameEventInfoData? GetEventInfoByID(int eventId)
    {
        foreach (var info in _events)
            if (info.EventID == eventId) return info;
        Log.Error(string.Format("No event found with id {0}", eventId));
        return null;
    }

    /// <summary>
    /// Id and exact subtype must both match, so a saved event whose id now has another subtype
    /// isn't found. A miss is silent here, while GetEventInfoByID logs an error.
    /// </summary>
    public bool TryGetEventInfo(int eventId, string subtype, out GameEventInfoData? eventInfo)
    {
        foreach (var info in _events)
            if (info.EventID == eventId && string.Equals(info.EventSubtype, subtype, StringComparison.Ordinal))
            {
                eventInfo = info;
                return true;
            }
        eventInfo = null;
        return false;
    }
}
