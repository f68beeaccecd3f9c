namespace TimeManagement.Implementations;

/// <summary>
/// The one way game code changes the engine's time scale: fight start and end, speed buttons, the superpunch,
/// the restart window and the developer commands all pass here, so every change is logged with who asked.
/// A window may hold a pause: time stands still until every holder has let go, then the scale the game wants
/// comes back (a speed chosen meanwhile included), so a pause never wipes a fight speed or a slow-down.
/// </summary>
public static class GameTimeScale
{
    // One game's holders and wanted scale, as the time scale itself is one game's.
    private static readonly ContextLocal<ScaleState> State = new(static () => new ScaleState());
    private static HashSet<string> _pauses => State.Value.Pauses;
    private static float _resumeValue { get => State.Value.ResumeValue; set => State.Value.ResumeValue = value; }

    private sealed class ScaleState
    {
        public readonly HashSet<string> Pauses = new();
        public float ResumeValue = 1f;
    }

    static GameTimeScale() => PlayerLoop.Resetting += static () => _pauses.Clear();

    public static float Value => Time.timeScale;

    public static bool IsPaused => _pauses.Count > 0;

    public static void Set(float value, string who)
    {
        if (IsPaused)
        {
            _resumeValue = value;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[TimeScale] {0} after the pause ({1})", value, who));
            return;
        }
        Write(value, who);
    }

    /// <summary>Stops time for <paramref name="who"/>; a second hold by the same owner changes nothing.</summary>
    public static void Pause(string who)
    {
        if (!_pauses.Add(who)) return;
        if (_pauses.Count > 1) return;
        _resumeValue = Time.timeScale;
        Write(0f, who);
    }

    /// <summary>Lets go of <paramref name="who"/>'s pause; time runs again once no one else holds one.</summary>
    public static void Release(string who)
    {
        if (!_pauses.Remove(who) || _pauses.Count > 0) return;
        Write(_resumeValue, who);
    }

    private static void Write(float value, string who)
    {
        var old = Time.timeScale;
        Time.timeScale = value;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[TimeScale] {0} -> {1} ({2})", old, Time.timeScale, who));
    }
}
