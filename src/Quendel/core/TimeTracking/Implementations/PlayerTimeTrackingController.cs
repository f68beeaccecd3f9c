namespace TimeTracking.Implementations;

/// <summary>
/// Adds each focused stretch to the saved total when focus is lost or the game closes. The first stretch starts at
/// construction, so the total has a meaning even before the game root reports the opening.
/// </summary>
public sealed class PlayerTimeTrackingController(IPlayerTimeTrackingStorage storage) : IPlayerTimeTrackingController
{
    private readonly IPlayerTimeTrackingStorage _storage = storage;
    private DateTime _focusGetTime = Now;

    public TimeSpan TotalTimeInGame => _storage.TotalTimeInGame + (Now - _focusGetTime);

    public TimeSpan LastTimeGameOff => _storage.LastOpenedTime - _storage.LastClosedTime;

    private static DateTime Now => TimeManager.SystemUtcNow;

    public void MarkGameOpened()
    {
        _focusGetTime = Now;
        _storage.LastOpenedTime = _focusGetTime;
    }

    public void MarkGameClosed()
    {
        AddRunningStretch();
        _storage.LastClosedTime = Now;
    }

    public void MarkGameChangedFocus(bool isFocused)
    {
        // Time without focus is not play time.
        if (isFocused) _focusGetTime = Now;
        else AddRunningStretch();
    }

    private void AddRunningStretch()
    {
        var now = Now;
        _storage.TotalTimeInGame += now - _focusGetTime;
        _focusGetTime = now;
    }
}
