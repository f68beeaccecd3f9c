namespace Zorodes.Platform.Ads;

/// <summary>
/// The simulated ad on screen: it plays for a number of seconds of unscaled time, then can be closed as watched.
/// The UI draws it from these fields and calls Close and Click; the mediation ticks it.
/// </summary>
public sealed class AdOverlay
{
    internal AdOverlay(AdInfo info, float durationSeconds, float closeDelaySeconds)
    {
        Info = info;
        DurationSeconds = Math.Max(0f, durationSeconds);
        CloseDelaySeconds = Math.Max(0f, closeDelaySeconds);
        IsShown = true;
        IsCompleted = DurationSeconds <= 0f;
    }

    public AdInfo Info { get; }

    public AdFormat Format => Info.Format;

    public string? Placement => Info.Placement;

    public float DurationSeconds { get; }

    public float CloseDelaySeconds { get; }

    public float ElapsedSeconds { get; private set; }

    public float SecondsLeft => Math.Max(0f, DurationSeconds - ElapsedSeconds);

    /// <summary>0 to 1, for a progress bar.</summary>
    public float Progress => DurationSeconds <= 0f ? 1f : Math.Min(1f, ElapsedSeconds / DurationSeconds);

    public bool IsShown { get; private set; }

    /// <summary>The ad played to its end.</summary>
    public bool IsCompleted { get; private set; }

    public bool CanClose => IsShown && (IsCompleted || ElapsedSeconds >= CloseDelaySeconds);

    /// <summary>Closed before the end; set when the overlay closes.</summary>
    public bool WasSkipped { get; private set; }

    /// <summary>Raised once when the overlay goes away.</summary>
    public event Action<AdOverlay>? Closed;

    public event Action<AdOverlay>? Clicked;

    public void Tick(float unscaledDelta)
    {
        if (!IsShown || IsCompleted || !(unscaledDelta > 0f) || float.IsInfinity(unscaledDelta)) return;
        ElapsedSeconds = Math.Min(DurationSeconds, ElapsedSeconds + unscaledDelta);
        if (ElapsedSeconds >= DurationSeconds) IsCompleted = true;
    }

    /// <summary>The close button; false while it is not offered yet.</summary>
    public bool Close()
    {
        if (!CanClose) return false;
        IsShown = false;
        WasSkipped = !IsCompleted;
        Closed?.Invoke(this);
        return true;
    }

    public void Click()
    {
        if (IsShown) Clicked?.Invoke(this);
    }
}
