/// <summary>A clock that moves only when told, for tests and headless runs that must repeat exactly.</summary>
public sealed class ManualClock : IClock
{
    private DateTime _utcNow;

    public ManualClock(DateTime utcNow, TimeSpan localOffset = default)
    {
        _utcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
        LocalOffset = localOffset;
    }

    public DateTime UtcNow
    {
        get => _utcNow;
        set => _utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>How far the pretend local zone is ahead of UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    public DateTime Now => DateTime.SpecifyKind(_utcNow + LocalOffset, DateTimeKind.Local);

    public void Advance(TimeSpan span) => _utcNow += span;

    /// <summary>
    /// From the next frame on, this clock reads its current time plus the frame loop's time since then, before
    /// anything else of the frame runs: a scripted run's dates then depend on its frames alone.
    /// </summary>
    public IDisposable FollowFrames()
    {
        var origin = _utcNow;
        var framesAt = Time.realtimeSinceStartupAsDouble;
        return PlayerLoop.Register(PlayerLoopTiming.Initialization,
            () => UtcNow = origin + TimeSpan.FromSeconds(Time.realtimeSinceStartupAsDouble - framesAt));
    }
}
