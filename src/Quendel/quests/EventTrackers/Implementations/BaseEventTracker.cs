/// <summary>The common tracker: one bus subscription per activation, the district filter of the catch-up and the progress formula.</summary>
public abstract class BaseEventTracker<TEvent, TData> : EventTracker
    where TEvent : PlayEvent
    where TData : EventTrackerData, new()
{
    protected EventTrackerInfo info = new();
    /// <summary>The owner's callback.</summary>
    protected Action<EventTracker>? onCallback;
    protected TData data = new();
    protected bool oldProgressCheck;
    protected int mapIndex = -1;

    private readonly Action<TEvent> _handler;

    protected BaseEventTracker() => _handler = Callback;

    public override EventTrackerInfo? Info => info;

    public override void Init(EventTrackerInfo info, Action<EventTracker>? OnCallback)
    {
        this.info = info;
        onCallback = OnCallback;
        var check = info.progressCheck;
        if (!string.IsNullOrEmpty(check))
        {
            oldProgressCheck = true;
            if (check.Contains("Map", StringComparison.OrdinalIgnoreCase))
            {
                var rest = check.Replace("Map", "", StringComparison.OrdinalIgnoreCase);
                if (int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var district)) mapIndex = district;
                else
                {
                    mapIndex = -1;
                    Log.Warning($"[{GetType().Name}] {info.Id}: the check '{check}' names no district; earlier progress of every district counts");
                }
            }
        }
        OnInit();
    }

    public override int Goal() => info.value;

    public override float Progress() => 0f;

    public override void Activate(bool progressCheck)
    {
        if (oldProgressCheck && progressCheck) OldProgressCheck();
        MEvent.Subscribe(this, _handler);
    }

    public override void Deactivate() => MEvent.Unsubscribe<TEvent>(this);

    public override void SetData(EventTrackerData data)
    {
        // Only the exact class: a family instance for another event is a different goal's progress.
        if (data?.GetType() == typeof(TData))
        {
            this.data = (TData)data;
            return;
        }
        Log.Warning($"[{GetType().Name}] {info.Id}: saved progress of class {data?.GetType().Name ?? "null"} does not fit; the current progress is kept");
    }

    public override EventTrackerData GetData() => data;

    public override void CallOldProgressCheck() => OldProgressCheck();

    protected virtual void OnInit() { }

    protected virtual void OldProgressCheck() { }

    /// <summary>
    /// The average completion of the values (each clamped to 0..value when counted individually with a goal), or the
    /// share of values reaching the goal. No values at all give 0: a goal without keys never fills.
    /// </summary>
    protected float Progress(IEnumerable<int>? values, int count, bool countIndividual)
    {
        if (values is null) return 0f;
        var goal = info.value;
        var number = 0;
        var sum = 0f;
        foreach (var x in values)
        {
            number++;
            if (!countIndividual) sum += x >= goal ? 1 : 0;
            else if (goal == 0) sum += x;
            else sum += Math.Max(0, Math.Min(x, goal));
        }
        var n = count == -1 ? number : count;
        if (n == 0) return 0f;
        return countIndividual && goal != 0 ? sum / ((float)n * goal) : sum / n;
    }

    protected virtual void Callback(TEvent e) => onCallback?.Invoke(this);

    /// <summary>Whether the catch-up reads one district rather than all of them.</summary>
    protected bool OneDistrict => mapIndex >= 0;
}
