namespace GameEvents.Data;

/// <summary>
/// Base of every event kind. A kind is an authored template named after the row subtype it runs; the manager plays a
/// copy bound to its row. The copy keeps its laps only in the storage, under the row id.
/// </summary>
public abstract class GameEventSO
{
    /// <summary>The template's asset name: equals the Subtype of the rows it runs.</summary>
    public string name = "";

    /// <summary>The row this copy runs; null on a template.</summary>
    public GameEventInfoData? eventInfo;

    /// <summary>Set when the manager drops the copy; a destroyed copy is never played again.</summary>
    public bool isDestroyed { get; private set; }

    public int _id => eventInfo?.EventID ?? -1;

    public int id => _id;

    protected static GameEventsStorage? _gameEventsStorage => GameEventsStorage.HasInstance ? GameEventsStorage.Instance : null;

    /// <summary>Laps still to run; reading or writing without a stored model makes one first.</summary>
    public int lapCount
    {
        get
        {
            var storage = _gameEventsStorage;
            if (storage is null) return eventInfo?.DurationInLaps ?? 0;
            if (storage.TryGetEvent(_id, out var model)) return model.LapCount;
            Log.Warning(string.Format("event {0} as {1} not found and was created", _id, nameof(GameEventModel)));
            model = CreateEventData();
            storage.SetEvent(_id, model);
            return model.LapCount;
        }
        set
        {
            var storage = _gameEventsStorage;
            if (storage is null) return;
            if (!storage.TryGetEvent(_id, out var model))
            {
                Log.Warning(string.Format("event {0} as {1} not found and was created", _id, nameof(GameEventModel)));
                model = CreateEventData();
            }
            model.LapCount = value;
            storage.SetEvent(_id, model);
        }
    }

    public EGameEventImpact GetImpact() => eventInfo?.EventImpact ?? EGameEventImpact.Neutral;

    /// <summary>A runtime copy bound to <paramref name="info"/>; kinds with reference fields override to copy them.</summary>
    public virtual GameEventSO CreateCopy(GameEventInfoData info)
    {
        var copy = (GameEventSO)MemberwiseClone();
        copy.eventInfo = info;
        copy.isDestroyed = false;
        return copy;
    }

    /// <summary>Drops the copy; what it kept in memory is gone.</summary>
    public virtual void Destroy()
    {
        isDestroyed = true;
    }

    public virtual void OnStart(bool showWindow)
    {
        if (!showWindow) return;
        if (eventInfo is null)
        {
            Log.Error("Event info is null for " + name);
            return;
        }
        GameEventScreen.Current?.Open(new GameEventWindowData { gameEvent = this });
    }

    public virtual bool IsAvailable(GameEventInfoData info) => true;

    public virtual void OnEnd() { }

    public virtual string GetDescription() => LocalizeEvent(eventInfo?.LocalizationKey ?? "");

    public virtual string GetValuesAsString() => "";

    public virtual bool ContainsArg(string arg) => eventInfo?.Args is { Count: > 0 } args && args.Contains(arg);

    public virtual void DrawOnScreen(GameEventScreen screen) { }

    public virtual string GetAdditionalLocalisation() => "";

    protected virtual GameEventModel CreateEventDataInner() => new();

    public GameEventModel CreateEventData()
    {
        var model = CreateEventDataInner();
        if (eventInfo is not null)
        {
            model.EventID = eventInfo.EventID;
            model.EventSubtype = eventInfo.EventSubtype;
            model.LapCount = eventInfo.DurationInLaps;
        }
        return model;
    }

    /// <summary>Keeps a factor from taking away everything: the change lands in the shared row for the process.</summary>
    public static void CheckValueRange(GameEventInfoData info)
    {
        if (info._valueRange.X > -1f) return;
        Log.Warning(string.Format("Game Event {0} has an invalid min value: {1}! Resetting to -0.9...", info.EventSubtype, info._valueRange.X));
        info._valueRange.X = -0.9f;
    }

    // An empty key is a row whose kind writes its own text, not a missing translation.
    protected static string LocalizeEvent(string key) =>
        string.IsNullOrEmpty(key) ? "" : EventsLocalizationProvider.HasInstance ? EventsLocalizationProvider.Instance!.LocalizeEvent(key) : key;

    /// <summary>The saved state of one active event.</summary>
    public class GameEventModel
    {
        public string EventSubtype = "";
        public int EventID;
        public int LapCount;
    }
}
