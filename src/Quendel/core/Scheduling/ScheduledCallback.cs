/// <summary>One wall-clock callback of <see cref="ScheduleManager"/>, timed by <see cref="TimeManager.UtcNow"/>.</summary>
public sealed class ScheduledCallback
{
    public ScheduledCallback(DateTime scheduledTime, Action? callback)
    {
        ScheduledTime = scheduledTime;
        Callback = callback;
    }

    public DateTime ScheduledTime { get; }
    public Action? Callback { get; }

    public bool IsDue => TimeManager.UtcNow >= ScheduledTime;

    /// <summary>Negative once the time has passed.</summary>
    public TimeSpan TimeRemaining => ScheduledTime - TimeManager.UtcNow;

    public void Execute() => Callback?.Invoke();
}
