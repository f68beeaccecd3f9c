/*
 * Keeps two things in the player's save: the active lap events by row id, and a queue of event ids
 * waiting to be played. GameEventManager and the lapCount property of GameEventSO read and write
 * the models here. Queue users look at the head with TryGetFirstWaitedEventId and remove it
 * separately with EventDequeue, so an id stays saved until it has been handled.
 */
namespace GameEvents.Implementations;

/// <summary>
/// The saved lap events. Every change, the queue included, marks the file changed: a restart never replays a
/// dequeued event nor loses a queued one.
/// </summary>
public sealed class GameEventsStorage : InstancedPlayerDataStorage<GameEventsStorage, GameEventsModel>, IGameEventsStorage
{
    /// <summary>
    /// Exposes the map's own keys, so copy them before removing entries in a loop, as LoadEvents
    /// does.
    /// </summary>
    public IReadOnlyCollection<int> AllIds => Model.ActiveEvents.Keys;

    public IReadOnlyList<int> WaitedEvents => Model.WaitedEvents;

    public bool TryGetEvent(int id, out GameEventSO.GameEventModel data)
    {
        if (Model.ActiveEvents.TryGetValue(id, out var found) && found is not null)
        {
            data = found;
            return true;
        }
        data = null!;
        return false;
    }

    public bool TryGetEvent<T>(int id, out T data) where T : GameEventSO.GameEventModel
    {
        // An entry of another model class counts as not found.
        if (Model.ActiveEvents.TryGetValue(id, out var found) && found is T typed)
        {
            data = typed;
            return true;
        }
        data = null!;
        return false;
    }

    public void SetEvent(int id, GameEventSO.GameEventModel data)
    {
        if (data is null)
        {
            Log.Error($"[{nameof(GameEventsStorage)}] SetEvent {id} without a model; ignored");
            return;
        }
        Model.ActiveEvents[id] = data;
        InvokeOnChange(this);
    }

    public void RemoveEvent(int id)
    {
        // Removing an unknown id changes nothing and so raises no change.
        if (Model.ActiveEvents.Remove(id)) InvokeOnChange(this);
    }

    public bool TryGetFirstWaitedEventId(out int eventId)
    {
        if (Model.WaitedEvents.Count == 0)
        {
            // The -1 only fills the out parameter; the return value tells whether an id was
            // waiting.
            eventId = -1;
            return false;
        }
        eventId = Model.WaitedEvents[0];
        return true;
    }

    public void EventToQueue(int eventId)
    {
        Model.WaitedEvents.Add(eventId);
        InvokeOnChange(this);
    }

    public void EventDequeue(int eventId)
    {
        // Removes the first occurrence only: with 4, 9, 4 queued, dequeuing 4 leaves 9, 4.
        if (!Model.WaitedEvents.Remove(eventId))
        {
            Log.Error(string.Format("{0}: have not waited {1}", nameof(GameEventsStorage), eventId));
            return;
        }
        InvokeOnChange(this);
    }

    // A hand-edited save may hold nulls: the maps and lists are never null, null entries are dropped.
    protected override void OnValidateData()
    {
        Model.Version ??= "1.36.0";
        Model.ActiveEvents ??= new();
        Model.WaitedEvents ??= new();
        // Collects the ids first, so the map isn't altered while it is being enumerated.
        List<int>? broken = null;
        foreach (var (id, model) in Model.ActiveEvents)
            if (model is null) (broken ??= new()).Add(id);
        if (broken is null) return;
        foreach (var id in broken) Model.ActiveEvents.Remove(id);
        Log.Warning($"[{nameof(GameEventsStorage)}] Dropped {broken.Count} empty event entries");
    }
}
