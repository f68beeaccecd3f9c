/// <summary>
/// Runs wall-clock callbacks once their time has come, checked every 30 seconds of unscaled time. A callback
/// that throws stops that check and stays listed for the next one.
/// </summary>
public sealed class ScheduleManager : MonoBehaviour
{
    private const int _timeSyncInterval = 30;

    private readonly List<ScheduledCallback> _callbacks = new();
    private readonly List<ScheduledCallback> _due = new();
    private readonly MTimer _timer = new(_timeSyncInterval, true);

    private static readonly ServiceForward<ScheduleManager> _instance = new();
    public static ScheduleManager? inst => _instance.ValueOrNull;

    public int Count => _callbacks.Count;

    public void ScheduleCallback(DateTime scheduledTime, Action? callback) =>
        _callbacks.Add(new ScheduledCallback(scheduledTime, callback));

    /// <summary>Time left for the first entry of that callback (same target and method); zero when there is none.</summary>
    public TimeSpan GetTimeRemaining(Action? callback)
    {
        foreach (var entry in _callbacks)
            if (Equals(entry.Callback, callback)) return entry.TimeRemaining;
        return TimeSpan.Zero;
    }

    protected override void Update()
    {
        _timer.Tick(Time.unscaledDeltaTime, out var check);
        if (check) RunDue();
    }

    private void RunDue()
    {
        foreach (var entry in _callbacks)
            if (entry.IsDue) _due.Add(entry);
        try
        {
            foreach (var entry in _due)
            {
                entry.Execute();
                _callbacks.Remove(entry);
            }
        }
        finally
        {
            _due.Clear();
        }
    }
}
