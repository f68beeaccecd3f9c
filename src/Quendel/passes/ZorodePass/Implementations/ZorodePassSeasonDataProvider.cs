/*
 * Finds the season running now. SetRows keeps the non-null rows, which DataInitialize takes from
 * the remote config, and GetCurrentSeason walks them in order and returns the first whose start
 * and end enclose the present, both ends included. Where seasons overlap, the earlier row wins.
 */
namespace ZorodePass.Implementations;

/// <summary>The season calendar, read anew on each call against the system clock's UTC time.</summary>
public sealed class ZorodePassSeasonDataProvider : IZorodePassSeasonDataProvider
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private readonly IRemoteConfigs? _remoteConfigs;
    private List<ZorodePassSeasonData> _rows = new();

    public ZorodePassSeasonDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public void DataInitialize() => SetRows(_remoteConfigs?.GetData<List<ZorodePassSeasonData>>(ERemoteConfigs.ZorodePassSeasons) ?? new());

    public void SetRows(List<ZorodePassSeasonData> rows) => _rows = rows.Where(static r => r is not null).ToList();

    public ZorodePassSeasonData? GetCurrentSeason()
    {
        var now = TimeManager.SystemUtcNow;
        foreach (var season in _rows)
            if (TryParseDate(season.StartDate, out var start) && TryParseDate(season.EndDate, out var end) && start <= now && now <= end)
                return season;
        return null;
    }

    public bool HasActiveSeason() => GetCurrentSeason() is not null;

    /// <summary>
    /// Empty or unreadable text gives false, so GetCurrentSeason passes over that row. DateFormat
    /// is tried only after FixedDateText has failed, and its flags read the text as UTC.
    /// </summary>
    public static bool TryParseDate(string? text, out DateTime date)
    {
        date = default;
        return !string.IsNullOrEmpty(text)
            && (FixedDateText.TryReadUniversalSeconds(text, out date)
                || DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out date));
    }
}
