namespace TimeTracking.Interfaces;

/// <summary>Counts focused play time and remembers the game's openings and closings, on the system UTC clock.</summary>
public interface IPlayerTimeTrackingController
{
    /// <summary>The saved total plus the focused stretch running now.</summary>
    TimeSpan TotalTimeInGame { get; }

    /// <summary>How long the game was off before its last opening.</summary>
    TimeSpan LastTimeGameOff { get; }

    void MarkGameOpened();

    void MarkGameClosed();

    void MarkGameChangedFocus(bool isFocused);
}
