/*
 * Answers stat reads from a dictionary and sends each write to both that dictionary and the
 * model's pair list. Both setters end in UpdateModel, which signals the change, and only then
 * raise their own event with the old and new value. When a model is validated, OnValidateData
 * fills in missing entries, rebuilds the dictionary and leaves two snapshots behind.
 * OnModelChanged compares those snapshots to raise one event per differing stat, so it relies on
 * OnValidateData having run first.
 */
namespace PlayerStats.Implementations;

/// <summary>
/// Keeps the player stats as one list of pairs with a cache by stat. Dates are whole seconds since
/// <see cref="MinValue"/>, read and written on the system UTC clock (the developer offset never moves them).
/// </summary>
public sealed class PlayerStatsStorage : InstancedPlayerDataStorage<PlayerStatsStorage, PlayerStatsModel>, IPlayerStatsStorage
{
    /// <summary>The epoch of every stored date.</summary>
    public static readonly DateTime MinValue = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly EPlayerStat[] AllStats = Enum.GetValues<EPlayerStat>();

    /// <summary>
    /// Holds plain ints for both kinds of stat; a date is its seconds count here, just as in the
    /// model.
    /// </summary>
    private Dictionary<EPlayerStat, int> _stats = new();
    /// <summary>
    /// The values before and after the latest validation; OnModelChanged reads nothing else to find
    /// what differs.
    /// </summary>
    private Dictionary<EPlayerStat, int> oldValues = new();
    private Dictionary<EPlayerStat, int> currentValues = new();

    public event Action<EPlayerStat, int, int>? OnIntStatChanged;

    public event Action<EPlayerStat, DateTime, DateTime>? OnDateTimeStatChanged;

    /// <summary>The date as whole seconds since <see cref="MinValue"/>, the fraction dropped; kept inside the 32-bit range.</summary>
    public static int ToSeconds(DateTime date)
    {
        // Only a Local date is shifted; an Unspecified one is taken as already being UTC.
        var utc = date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : DateTime.SpecifyKind(date, DateTimeKind.Utc);
        // Integer division drops the fraction towards zero: 2020-01-02 00:00:01.9 gives 86401, and
        // 1.9 seconds before the epoch gives -1.
        var seconds = (utc - MinValue).Ticks / TimeSpan.TicksPerSecond;
        // The count is a long, so the range is tested before the cast, which could otherwise wrap.
        // The upper end falls in January 2088.
        if (seconds is >= int.MinValue and <= int.MaxValue) return (int)seconds;
        Log.Warning($"[PlayerStatsStorage] {utc:u} is outside the range a stat date can hold; it is stored at the nearest end");
        return seconds < 0 ? int.MinValue : int.MaxValue;
    }

    public static DateTime FromSeconds(int seconds) => MinValue.AddSeconds(seconds);

    public int GetIntStat(EPlayerStat stat) => _stats.TryGetValue(stat, out var value) ? value : 0;

    public DateTime GetDateTimeStat(EPlayerStat stat)
    {
        // Zero means "not set yet" for every date stat, so it reads as now rather than 2020-01-01.
        if (!_stats.TryGetValue(stat, out var seconds) || seconds == 0) return TimeManager.SystemUtcNow;
        return FromSeconds(seconds);
    }

    public void SetStat(EPlayerStat stat, int value)
    {
        // Read before the write, or the event would report the new value as the old one.
        var old = GetIntStat(stat);
        _stats[stat] = value;
        UpdateModel(stat, value);
        OnIntStatChanged?.Invoke(stat, old, value);
    }

    public void SetStat(EPlayerStat stat, DateTime value)
    {
        // For a date not set yet this is the current time, so the first set reports now as the old
        // date.
        var old = GetDateTimeStat(stat);
        UpdateModel(stat, ToSeconds(value));
        OnDateTimeStatChanged?.Invoke(stat, old, value);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnIntStatChanged = null;
        OnDateTimeStatChanged = null;
    }

    protected override void OnValidateData()
    {
        // Copied before the dictionary is replaced at the end, since this is the only record of
        // the previous values.
        oldValues = new Dictionary<EPlayerStat, int>(_stats);
        currentValues = new Dictionary<EPlayerStat, int>();

        var added = false;
        if (Model.Stats is null)
        {
            Model.Stats = new List<PlayerStatPair>();
            added = true;
        }
        if (!HasEntry(EPlayerStat.FirstTimeOpenUtc))
        {
            Model.Stats.Add(new PlayerStatPair(EPlayerStat.FirstTimeOpenUtc, ToSeconds(TimeManager.SystemUtcNow)));
            added = true;
        }
        if (!HasEntry(EPlayerStat.LastFeedbackSent))
        {
            Model.Stats.Add(new PlayerStatPair(EPlayerStat.LastFeedbackSent, 0));
            added = true;
        }
        // One signal covers up to three additions; a model that was already complete raises none
        // here.
        if (added) InvokeOnChange(this);

        foreach (var pair in Model.Stats)
        {
            if (pair is null) continue;
            // The first entry wins, matching FirstEntry, so reads and later writes concern the
            // same pair.
            if (!currentValues.TryAdd(pair.Key, pair.Value))
                Log.Error(string.Format("{0} contains multiple entries for the same key: {1}", "Stats", pair.Key));
        }
        _stats = new Dictionary<EPlayerStat, int>(currentValues);
    }

    protected override void OnModelChanged()
    {
        // Walking the enum rather than a snapshot also catches a stat present on one side only;
        // the absent side counts as 0.
        foreach (var stat in AllStats)
        {
            var old = oldValues.GetValueOrDefault(stat);
            var current = currentValues.GetValueOrDefault(stat);
            if (old == current) continue;
            if (IsDateStat(stat)) OnDateTimeStatChanged?.Invoke(stat, FromSeconds(old), FromSeconds(current));
            else OnIntStatChanged?.Invoke(stat, old, current);
        }
    }

    /// <summary>
    /// A date stat left out of this list would have its raw seconds announced through the int event
    /// after a model change.
    /// </summary>
    private static bool IsDateStat(EPlayerStat stat) =>
        stat is EPlayerStat.FirstTimeOpenUtc or EPlayerStat.LastTimeOpen or EPlayerStat.LastFeedbackSent;

    private bool HasEntry(EPlayerStat stat) => FirstEntry(stat) is not null;

    private PlayerStatPair? FirstEntry(EPlayerStat stat)
    {
        foreach (var pair in Model.Stats)
            if (pair is not null && pair.Key == stat) return pair;
        return null;
    }

    private void UpdateModel(EPlayerStat stat, int value)
    {
        Model.Stats ??= new List<PlayerStatPair>();
        var entry = FirstEntry(stat);
        if (entry is not null) entry.Value = value;
        else Model.Stats.Add(new PlayerStatPair(stat, value));
        _stats[stat] = value;
        InvokeOnChange(this);
    }
}
