/*
 * Stores the last exit time as text and the unclaimed seconds as a number, both in the inherited
 * Model. Setters go through ChangeModel, and OnChangeInvoked passes the change on as a save
 * trigger. The controller reads the exit time once on entry, adds the absence to the seconds, and
 * later resets both with SetIsClaimed.
 */
namespace OfflineBonus.Implementations;

/// <summary>The saved offline income; every change is written and uploaded, the 30-second refresh included.</summary>
public sealed class OfflineBonusPlayerDataStorage : AbstractPlayerDataStorage<OfflineBonusModel>, IOfflineBonusPlayerDataStorage, ICloudSaveTrigger, IDisposable
{
    /// <summary>
    /// Gives text like "2000-01-31 08:05:09Z". The format writes the Z without converting the time,
    /// so Format converts local times first.
    /// </summary>
    public const string TimeFormat = "u";

    private static readonly ServiceForward<OfflineBonusPlayerDataStorage> _instance = new();

    public static OfflineBonusPlayerDataStorage? Instance
    {
        get
        {
            if (!_instance.HasValue) Log.Error("OfflineBonusPlayerDataStorage instance is not created yet!");
            return _instance.ValueOrNull;
        }
    }

    public static bool HasInstance => _instance.HasValue;

    public event Action? OnSaveTriggered;

    public DateTime GetLastExitTime()
    {
        var text = Model.LastExitTime;
        // The kind is stamped as UTC so that subtracting it from the current UTC time compares
        // like with like.
        if (!string.IsNullOrEmpty(text) && VornUtils.TryParseDateTime(text, out var parsed, convertToUTC: true))
            return DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
        return TimeManager.UtcNow;
    }

    public bool HasLastExitTime => !string.IsNullOrEmpty(Model.LastExitTime) && VornUtils.TryParseDateTime(Model.LastExitTime, out _, convertToUTC: true);

    public int GetAccumulatedOfflineSeconds() => Model.AccumulatedOfflineSeconds;

    public void SetLastExitTime(DateTime time)
    {
        var old = Model.LastExitTime;
        var text = Format(time);
        ChangeModel(text, static (m, v) => m.LastExitTime = v);
        Log.Info(string.Format("[OfflineBonus] LastExitTime {0} -> {1}", old ?? "none", text));
    }

    public void SetAccumulatedOfflineSeconds(int seconds) => ChangeModel(seconds, static (m, v) => m.AccumulatedOfflineSeconds = v);

    public void SetIsClaimed(DateTime claimTime)
    {
        // Zeroed directly, before ChangeModel, so that both fields go out as one change and no
        // listener sees the new time with the old seconds.
        Model.AccumulatedOfflineSeconds = 0;
        ChangeModel(Format(claimTime), static (m, v) => m.LastExitTime = v);
    }

    // A damaged file may hold a negative count; it never pays anything.
    protected override void OnValidateData()
    {
        if (Model.AccumulatedOfflineSeconds < 0) Model.AccumulatedOfflineSeconds = 0;
    }

    protected override void OnChangeInvoked() => OnSaveTriggered?.Invoke();

    public override void Dispose()
    {
        OnSaveTriggered = null;
        base.Dispose();
    }

    /// <summary>
    /// A time of unspecified kind is written as it stands, that is, taken as UTC. Fractions of a
    /// second are dropped.
    /// </summary>
    private static string Format(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString(TimeFormat, CultureInfo.InvariantCulture);
}
