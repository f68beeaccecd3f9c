/*
 * Keeps the parsed rows of the table in memory and answers each query by searching them by map id.
 * DataInitialize, or SetRows directly, has to run first; until then every query finds no rows. The
 * queries build new lists, so a caller may change a result without touching the stored rows.
 */
namespace MapAssets.Implementations;

/// <summary>Reads the AddressableSettings table and answers label queries by map.</summary>
public sealed class AddressableSettingsDataProvider(IRemoteConfigs remoteConfigs, Lazy<ILocalization>? localization = null)
    : IAddressableSettingsDataProvider
{
    private List<AddressableSettingsData> _rows = new();

    public void DataInitialize()
    {
        var rows = remoteConfigs.GetData<List<AddressableSettingsDataRaw>>(ERemoteConfigs.AddressableSettings);
        if (rows is null) Log.Error("[AddressableSettingsDataProvider] The AddressableSettings table is missing; no map needs downloads");
        SetRows(rows ?? new());
    }

    /// <summary>
    /// Replaces all earlier rows and skips null ones.
    /// </summary>
    public void SetRows(IEnumerable<AddressableSettingsDataRaw?> rows) =>
        _rows = rows.Where(r => r is not null).Select(r => AddressableSettingsData.Parse(r!)).ToList();

    public List<string> GetPriorityLabels(int mapId) => Row(mapId)?.PriorityLabels.ToList() ?? new();

    /// <summary>The priority labels of every row, in table order.</summary>
    public List<string> GetPriorityLabels() => _rows.SelectMany(r => r.PriorityLabels).ToList();

    /// <summary>
    /// Gathers the priority labels of all maps up to and including this id, each once. If map 1 has
    /// a and b and map 2 has b and c, asking for 2 gives a, b, c.
    /// </summary>
    public List<string> GetAllActualPriorityLabels(int mapId) =>
        _rows.Where(r => r.MapId <= mapId).SelectMany(r => r.PriorityLabels).Distinct(StringComparer.Ordinal).ToList();

    public List<string> GetAdditionalLabels(int mapId)
    {
        // Unlike the other queries, this one logs an error for an unknown map.
        if (Row(mapId) is { } row) return row.AdditionalLabels.ToList();
        Log.Error($"Addressable settings for map {mapId} not found");
        return new();
    }

    public List<string> GetLocalizedLabel(int mapId) =>
        GetLocalizedLabelByLanguage(mapId, (localization?.Value.GetCurrentLanguageCode() ?? "").ToLowerInvariant());

    /// <summary>
    /// Matches the language code anywhere in the label and by exact case, so it should be passed in
    /// the case the labels use; ru finds banner_ru but not banner_RU.
    /// </summary>
    public List<string> GetLocalizedLabelByLanguage(int mapId, string language)
    {
        var row = Row(mapId);
        if (row is null) return new();
        return row.LocalizedLabels.Where(l => l.Contains(language, StringComparison.Ordinal)).ToList();
    }

    /// <summary>
    /// If a map id appears twice, the first row in table order counts.
    /// </summary>
    private AddressableSettingsData? Row(int mapId) => _rows.FirstOrDefault(r => r.MapId == mapId);
}
