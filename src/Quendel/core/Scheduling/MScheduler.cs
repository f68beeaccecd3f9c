/// <summary>
/// Fires one callback at a wall-clock moment, tested every check interval rather than every frame, so it fires
/// at the first check with at most one interval left. It fires once per arming.
/// </summary>
public sealed class MScheduler
{
    private float _timeCheckInterval;
    private DateTime _scheduledDateTime;
    private Action? _callback;
    private readonly MTimer _timer;
    private bool _isDue;

    /// <summary>Armed for a time of day, as <see cref="Schedule"/>.</summary>
    public MScheduler(TimeSpan scheduledTime, Action? callback, float timeCheckInterval)
    {
        _timer = new MTimer(timeCheckInterval, true);
        Schedule(scheduledTime, callback, timeCheckInterval);
    }

    /// <summary>Time left until the target; negative once it has passed.</summary>
    public TimeSpan TimeRemaining => _scheduledDateTime - TimeManager.UtcNow;

    public bool IsDue => _isDue;

    /// <summary>Arms for a time of day from UTC midnight of the game clock; a time already passed today means tomorrow.</summary>
    public void Schedule(TimeSpan scheduledTime, Action? callback, float timeCheckInterval)
    {
        var now = TimeManager.UtcNow;
        var target = now.Date + scheduledTime;
        if (now.TimeOfDay > scheduledTime) target = target.AddHours(24);
        Arm(target, callback, timeCheckInterval);
    }

    /// <summary>Arms for now plus <paramref name="timeFromNow"/>.</summary>
    public void ScheduleIn(TimeSpan timeFromNow, Action? callback, float timeCheckInterval) =>
        Arm(TimeManager.UtcNow + timeFromNow, callback, timeCheckInterval);

    /// <summary>Call every frame; without a value the unscaled frame time is used.</summary>
    public void Tick(float? elapsedTime = null)
    {
        if (_isDue) return;
        _timer.Tick(elapsedTime ?? Time.unscaledDeltaTime, out var check);
        if (!check || TimeRemaining.TotalSeconds > _timeCheckInterval) return;
        _isDue = true;
        _callback?.Invoke();
    }

    private void Arm(DateTime target, Action? callback, float timeCheckInterval)
    {
        _scheduledDateTime = target;
        _timeCheckInterval = timeCheckInterval;
        _callback = callback;
        // A fresh check timer each arming; reused in place so re-arming allocates nothing.
        _timer.duration = timeCheckInterval;
        _timer.selfReset = true;
        _timer.ResetTimer();
        _isDue = false;
    }
}
