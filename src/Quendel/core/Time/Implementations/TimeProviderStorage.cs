/*
 * Keeps the countdowns by key in the saved model and calls InvokeOnChange when entries are written
 * or removed. TryGet hands out the stored object itself, so TimeProvider refreshes a running
 * countdown in place without any change call. OnValidateData drops the records that can't be used.
 */
namespace TimeManagement.Implementations;

/// <summary>The saved countdowns of the time provider.</summary>
public sealed class TimeProviderStorage : InstancedPlayerDataStorage<TimeProviderStorage, TimeProviderModel>, ITimeProviderStorage
{
    public IReadOnlyCollection<string> AllKeys => Events.Keys;

    public bool TryGet(string key, out EventModel? timeEvent) => Events.TryGetValue(key, out timeEvent);

    public void Add(string key, EventModel timeEvent)
    {
        // An entry already under the key is kept, so TimeProvider.TryStartEvent removes an expired
        // one first.
        Events.TryAdd(key, timeEvent);
        InvokeOnChange(this);
    }

    public void Set(string key, EventModel timeEvent)
    {
        // Callers also pass back the object they got from TryGet; the call then serves to announce
        // changes made in place.
        Events[key] = timeEvent;
        InvokeOnChange(this);
    }

    public void Remove(string key)
    {
        if (Events.Remove(key)) InvokeOnChange(this);
    }

    // A countdown that ends outside the calendar is dropped below rather than restarted from now.
    protected override bool ChecksItsOwnDates => true;

    protected override void OnValidateData()
    {
        Model.TimeEvents ??= new Dictionary<string, EventModel>();
        // Keys are collected first and removed after the walk, so the dictionary isn't changed
        // while being enumerated.
        List<string>? empty = null;
        List<string>? unusable = null;
        foreach (var (key, timeEvent) in Model.TimeEvents)
        {
            if (timeEvent is null) (empty ??= new List<string>()).Add(key);
            else if (!timeEvent.HasUsableEnd) (unusable ??= new List<string>()).Add(key);
        }
        foreach (var key in empty ?? [])
        {
            Log.Error($"[TimeProviderStorage] The countdown '{key}' has no record; it is dropped");
            Model.TimeEvents.Remove(key);
        }
        foreach (var key in unusable ?? [])
        {
            var timeEvent = Model.TimeEvents[key];
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[TimeProviderStorage] The countdown '{0}' starts {1:O} and lasts {2}, which ends outside the calendar; it is dropped",
                key, timeEvent.StartTime, timeEvent.Duration));
            Model.TimeEvents.Remove(key);
            timeEvent.Dispose();
        }
    }

    /// <summary>
    /// Creates the dictionary when the model has none, so the members above never meet null.
    /// </summary>
    private Dictionary<string, EventModel> Events => Model.TimeEvents ??= new Dictionary<string, EventModel>();
}
