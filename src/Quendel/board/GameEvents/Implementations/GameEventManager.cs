/*
 * Drives the life of board events: Init loads the templates, rebuilds the active copies from
 * storage and subscribes to laps, district changes and chance tiles. Laps and chance tiles lead to
 * GenerateGameEvent, which tries the queue before a weighted draw; CreateGameEvent then copies the
 * template and starts it. Lap copies live in activeEvents while their counters live in the storage
 * under the row id, so the two have to change together. Templates and events data must be ready
 * before LoadEvents, because a saved entry that can't be matched to them is deleted.
 */
namespace GameEvents.Implementations;

/// <summary>
/// Runs the board's random events: counts the active lap events down at each lap, ends the spent ones, draws a new one
/// every fifth lap, and rebuilds the active list from the saved storage when it loads or is replaced.
/// </summary>
public class GameEventManager : MonoBehaviour
{
    public const int LapsPerDraw = 5;
    private const string Name = nameof(GameEventManager);

    private static readonly ServiceForward<GameEventManager> _instance = new();
    public static GameEventManager? inst => _instance.ValueOrNull;

    /// <summary>The live lap-event copies in creation order.</summary>
    public readonly List<GameEventSO> activeEvents = new();

    /// <summary>Authored templates; a template is found by its name, the row subtype.</summary>
    public List<GameEventSO> gameEventPrefabs = new();

    public string positiveSoundRef = "yes";
    public string negativeSoundRef = "error_0";

    /// <summary>When set, the next lap completion draws a lap event whatever the lap count.</summary>
    public bool shouldGenerateLapEvent;

    private IGameEventsStorage? _eventsStorage;
    private IEventsDataProvider? _eventsData;
    private Func<int>? _totalLaps;
    private MapBehaviour? _subscribedMap;

    // The counts are drawn on the board's HUD.
    private HUD.Interfaces.IBoardHud Hud => (_subscribedMap ?? MapBehaviour.inst)?.Hud ?? new HUD.Implementations.BoardHud();

    /// <summary>
    /// Looked up on first use and then kept. While no instance exists the field stays null and the
    /// next access tries again; a storage given to Setup takes precedence.
    /// </summary>
    private IGameEventsStorage? EventsStorage => _eventsStorage ??= GameEventsStorage.HasInstance ? GameEventsStorage.Instance : null;

    private IEventsDataProvider? EventsData => _eventsData ??= EventsDataProvider.HasInstance ? EventsDataProvider.Instance : null;

    /// <summary>Hands the manager its data; without it the static instances are used.</summary>
    public void Setup(IGameEventsStorage storage, IEventsDataProvider eventsData, Func<int>? totalLaps = null)
    {
        _eventsStorage = storage;
        _eventsData = eventsData;
        _totalLaps = totalLaps;
    }

    /// <summary>Called once by the game root's post-load, after the UI exists.</summary>
    public void Init()
    {
        // Must come before OnInit, since LoadEvents deletes saved entries that have no template. A
        // list filled beforehand is left as it is.
        if (gameEventPrefabs.Count == 0) gameEventPrefabs = GameEventTemplatesSOLoader.Load().CreateTemplates();
        // Removing the handler before adding it keeps a single subscription if Init runs again; a
        // double one would count two laps for each finished lap.
        MEvent.Unforward<LapFinished>(OnLapCompleted);
        MEvent.Forward<LapFinished>(OnLapCompleted);
        OnInit();
        if (EventsStorage is { } storage)
        {
            storage.OnModelUpdated -= OnInit;
            storage.OnModelUpdated += OnInit;
        }
        SubscribeChanceTiles(MapBehaviour.inst);
        MEvent.Unforward<DistrictChanged>(OnMapChanged);
        MEvent.Forward<DistrictChanged>(OnMapChanged);
    }

    /// <summary>One-time events come from the chance tiles of the board.</summary>
    public void SubscribeChanceTiles(MapBehaviour? map)
    {
        // Leaves the previous board first, so its tiles no longer fire events here. Passing null
        // only detaches, which OnDestroy relies on.
        if (_subscribedMap is not null) _subscribedMap.OnOnceEventRequested -= OnOnceEventRequested;
        _subscribedMap = map;
        if (map is not null) map.OnOnceEventRequested += OnOnceEventRequested;
    }

    public void OnInit()
    {
        LoadEvents();
        Hud.DrawGameEvents();
    }

    /// <summary>
    /// Counts down, then ends spent events, then draws, and the order matters. An event with 3 laps
    /// goes to 2, 1 and 0 and ends at the third completion; one drawn now loses no lap until the
    /// next. Ending before drawing also matters because the same row may be drawn again: a later
    /// RemoveEvent would delete the new event's saved entry, as both use the same id. The loops run
    /// over array copies because RemoveEvent changes activeEvents.
    /// </summary>
    public void OnLapCompleted()
    {
        foreach (var gameEvent in activeEvents.ToArray()) gameEvent.lapCount = Math.Max(gameEvent.lapCount - 1, 0);
        foreach (var gameEvent in activeEvents.ToArray())
            if (gameEvent.lapCount == 0) RemoveEvent(gameEvent);
        var total = TotalLaps();
        // Totals such as 5, 10 and 15 draw by themselves; 7 draws only with the flag set. The flag
        // is cleared in either case, so raising it before lap 10 gives one event, not two.
        if (total % LapsPerDraw == 0 || shouldGenerateLapEvent)
        {
            shouldGenerateLapEvent = false;
            GenerateGameEvent(EGameEventType.Lap).Forget();
        }
        Hud.DrawGameEvents();
    }

    /// <summary>Plays the queued event when it fits the type, otherwise a weighted random one. Completes within the call.</summary>
    public Task GenerateGameEvent(EGameEventType eventType)
    {
        try
        {
            // A queued event replaces the random draw. It is played without the row's own district
            // and weight test, so only the template's IsAvailable can still refuse it.
            if (TryPlayEventFromQueue(eventType)) return Task.CompletedTask;
            var rows = GetAvailableEventInfos(eventType);
            if (rows.Count == 0)
            {
                Log.Info("GameEventManager: No events to fire!");
                return Task.CompletedTask;
            }
            var row = MRandom.WeightedRandom(rows);
            if (row is null)
            {
                Log.Error("[GameEventManager]: Can't generate game event!");
                return Task.CompletedTask;
            }
            CreateGameEvent(row);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[{Name}] The event draw failed");
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Unlike the queue, this path respects the row's district range and weight. An unknown id is
    /// logged by the lookup and ends here.
    /// </summary>
    public void GenerateGameEvent(int id)
    {
        var row = EventsData?.GetEventInfoByID(id);
        if (row is null) return;
        if (row.IsAvailable) CreateGameEvent(row);
        else Log.Error(string.Format("[{0}]: Event {1} is not available!", Name, id));
    }

    /// <summary>
    /// Starts each price row of the given impact that names goods on the map, rather than drawing
    /// one by weight. The break limits a row to one event even when several held goods match its
    /// Args.
    /// </summary>
    public void GenerateAllWarehouseEvent(EGameEventImpact impact, bool isSell)
    {
        var held = GoodsManager.GetMapGoods();
        if (held.Count == 0 || EventsData is not { } data) return;
        var subtype = isSell ? "ChangeSellPrice" : "ChangePurchasePrice";
        foreach (var row in data.AllEvents.ToArray())
        {
            if (row.EventSubtype != subtype || row.EventImpact != impact) continue;
            foreach (var goods in held)
                if (row.Args.Contains(goods.goodsID))
                {
                    CreateGameEvent(row);
                    break;
                }
        }
    }

    /// <summary>
    /// The provider filters by type, district and weight; this adds that a template exists and
    /// accepts the row. The draw thus picks only among rows that CreateGameEvent can start.
    /// </summary>
    public List<GameEventInfoData> GetAvailableEventInfos(EGameEventType type)
    {
        var result = new List<GameEventInfoData>();
        if (EventsData is not { } data) return result;
        foreach (var row in data.GetAvailableEvents(type))
            if (FindTemplate(row.EventSubtype) is { } template && template.IsAvailable(row)) result.Add(row);
        return result;
    }

    /// <summary>
    /// Looks only at the head of the queue. A queued Lap event therefore stays there during a Once
    /// draw, holding back those behind it, and false lets the random draw go on.
    /// </summary>
    public bool TryPlayEventFromQueue(EGameEventType eventType)
    {
        var storage = EventsStorage;
        if (storage is null || !storage.TryGetFirstWaitedEventId(out var id)) return false;
        Log.Info(string.Format("{0}: Have force pushed event: {1}", Name, id));
        GameEventInfoData? row = null;
        if (EventsData is { } data)
            foreach (var info in data.AllEvents)
                if (info.EventID == id)
                {
                    row = info;
                    break;
                }
        if (row is null)
        {
            // A row gone from the table would hold the queue for good: drop it.
            Log.Error(string.Format("{0}: Have force pushed event: {1}, but even doesn't available or not match type {2})", Name, id, eventType));
            storage.EventDequeue(id);
            return false;
        }
        if (row.EventType == eventType)
        {
            CreateGameEvent(row);
            // Follows the creation, so an exception leaves the id queued for another try. If
            // CreateGameEvent returns early without an event, the id is still removed and can't
            // block the queue.
            storage.EventDequeue(id);
            return true;
        }
        Log.Info(string.Format("{0}: Have waited event {1}, but event have type {2}, when required type is {3}", Name, id, row.EventType, eventType));
        return false;
    }

    public void ForcePushEvent(int eventId) => EventsStorage?.EventToQueue(eventId);

    /// <summary>
    /// A missing template ends the call silently, while a template that refuses the row is logged.
    /// </summary>
    public void CreateGameEvent(GameEventInfoData info)
    {
        var template = FindTemplate(info.EventSubtype);
        if (template is null) return;
        if (!template.IsAvailable(info))
        {
            Log.Error(string.Format("[{0}]: Event {1} is not available!", Name, info.EventID));
            return;
        }
        var copy = template.CreateCopy(info);
        // The setter writes through to the storage under the row id, as the copy has no counter of
        // its own.
        copy.lapCount = info.DurationInLaps;
        // Neutral events share the positive sound.
        if (MSound.inst is not null) MSound.Play(info.EventImpact == EGameEventImpact.Bad ? negativeSoundRef : positiveSoundRef);
        if (info.EventType == EGameEventType.Lap)
        {
            Log.Info(string.Format("GameEventManager: New lap event: {0}", info.EventID));
            // CreateEventData lets the kind supply its own model class, then fills in id, subtype
            // and full duration. The entry replaces one already saved under this id.
            EventsStorage?.SetEvent(copy._id, copy.CreateEventData());
            activeEvents.Add(copy);
            Hud.DrawGameEvents();
        }
        else Log.Info(string.Format("GameEventManager: New event: {0}", info.EventID));
        // Comes last, so a lap event is already saved and listed when the kind's OnStart runs and
        // the window opens.
        copy.OnStart(true);
    }

    /// <summary>
    /// OnEnd runs first, while the saved model still exists. Reading lapCount after the storage
    /// entry is gone would create it again, so the entry must not be removed earlier.
    /// </summary>
    public void RemoveEvent(GameEventSO endingEvent)
    {
        endingEvent.OnEnd();
        activeEvents.Remove(endingEvent);
        EventsStorage?.RemoveEvent(endingEvent._id);
        endingEvent.Destroy();
    }

    public void RemoveAllActiveEvents()
    {
        foreach (var gameEvent in activeEvents.ToArray()) RemoveEvent(gameEvent);
    }

    /// <summary>The district change ends every lap event.</summary>
    public void WipeLapEvents()
    {
        RemoveAllActiveEvents();
        Hud.DrawGameEvents();
    }

    /// <summary>The first active event whose class is exactly T.</summary>
    public bool TryGetEvent<T>(out T gameEvent) where T : GameEventSO
    {
        foreach (var active in activeEvents)
            if (active.GetType() == typeof(T))
            {
                gameEvent = (T)active;
                return true;
            }
        gameEvent = null!;
        return false;
    }

    /// <summary>The active events whose class is exactly T, read from the live list when enumerated.</summary>
    public bool TryGetEvents<T>(out IEnumerable<T> gameEvents) where T : GameEventSO
    {
        // Returns true even with no match, so callers have to enumerate to find out. Adding or
        // removing active events during that enumeration makes the list's enumerator throw.
        gameEvents = ExactlyOf<T>();
        return true;
    }

    /// <summary>The HUD counters: active events of impact Good and Bad; neutral ones are not counted.</summary>
    public void CountActiveEvents(out int good, out int bad)
    {
        good = bad = 0;
        foreach (var active in activeEvents)
        {
            var impact = active.GetImpact();
            if (impact == EGameEventImpact.Good) good++;
            else if (impact == EGameEventImpact.Bad) bad++;
        }
    }

    public GameEventSO? FindTemplate(string subtype)
    {
        foreach (var template in gameEventPrefabs)
            if (template is not null && string.Equals(template.name, subtype, StringComparison.Ordinal)) return template;
        return null;
    }

    /// <summary>
    /// Ends the copies in memory but leaves their saved entries, from which the list is then
    /// rebuilt. Restored copies get neither OnStart nor a new lapCount, so no window opens and the
    /// laps continue from the saved number.
    /// </summary>
    public void LoadEvents()
    {
        foreach (var gameEvent in activeEvents.ToArray())
        {
            gameEvent.OnEnd();
            activeEvents.Remove(gameEvent);
            gameEvent.Destroy();
        }
        var storage = EventsStorage;
        if (storage is null) return;
        foreach (var id in storage.AllIds.ToArray())
        {
            // An entry survives only if its id equals its key, a row with that id and subtype
            // exists, the row is a Lap event and its subtype has a template. With no events data,
            // all entries are dropped.
            if (!storage.TryGetEvent(id, out var model) || model.EventID != id || EventsData is not { } data
                || !data.TryGetEventInfo(model.EventID, model.EventSubtype, out var row) || row is null
                || row.EventType != EGameEventType.Lap || FindTemplate(row.EventSubtype) is not { } template)
            {
                storage.RemoveEvent(id);
                continue;
            }
            activeEvents.Add(template.CreateCopy(row));
        }
    }

    /// <summary>
    /// Undoes the subscriptions made in Init, which would otherwise keep calling a destroyed
    /// manager.
    /// </summary>
    protected override void OnDestroy()
    {
        if (EventsStorage is { } storage) storage.OnModelUpdated -= OnInit;
        MEvent.Unforward<LapFinished>(OnLapCompleted);
        MEvent.Unforward<DistrictChanged>(OnMapChanged);
        SubscribeChanceTiles(null);
        base.OnDestroy();
    }

    private IEnumerable<T> ExactlyOf<T>() where T : GameEventSO
    {
        foreach (var active in activeEvents)
            if (active.GetType() == typeof(T)) yield return (T)active;
    }

    // A rebuilt board is a new component: follow it.
    private void OnMapChanged() => SubscribeChanceTiles(MapBehaviour.inst);

    private void OnOnceEventRequested(MapTile_Chance tile) => GenerateGameEvent(EGameEventType.Once).Forget();

    /// <summary>
    /// The function given to Setup wins over the saved statistic.
    /// </summary>
    private int TotalLaps()
    {
        if (_totalLaps is not null) return _totalLaps();
        return PlayerStatsStorage.Instance?.GetIntStat(EPlayerStat.TotalLaps) ?? 0;
    }
}
