/// <summary>
/// The game clock: device time plus an offset that only developer commands change. The scheduler, daily tasks
/// and offline income read it; countdowns and stat dates use <see cref="SystemUtcNow"/>, which the offset never moves.
/// </summary>
public static class TimeManager
{
    private static readonly IClock DeviceClock = new SystemClock();

    /// <summary>Shifted by developer commands only; zero at every start.</summary>
    public static TimeSpan dateTimeOffset { get => _offset.Value; set => _offset.Value = value; }

    // Each game (a test's among them) has its own clock and offset.
    private static readonly ContextLocal<TimeSpan> _offset = new();
    private static readonly ContextLocal<IClock> _clockOfGame = new(static () => DeviceClock);
    private static IClock _clock { get => _clockOfGame.Value; set => _clockOfGame.Value = value; }

    static TimeManager()
    {
        PlayerLoop.Resetting += Reset;
    }

    /// <summary>Where device time comes from; tests put a <see cref="ManualClock"/> here.</summary>
    public static IClock Clock
    {
        get => _clock;
        set => _clock = value ?? DeviceClock;
    }

    public static DateTime UtcNow => Clock.UtcNow + dateTimeOffset;

    public static DateTime Now => Clock.Now + dateTimeOffset;

    /// <summary>Device UTC time without the developer offset.</summary>
    public static DateTime SystemUtcNow => Clock.UtcNow;

    public static void Reset()
    {
        dateTimeOffset = TimeSpan.Zero;
        Clock = DeviceClock;
    }
}
