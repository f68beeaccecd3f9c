/*
 * Loads the fuse table from remote configs, or takes rows handed to the second constructor, and
 * answers lookups from memory. DataInitialize has to run before a provider built on remote configs
 * returns anything but null or zero.
 */
namespace ZorodeFuse.Implementations;

/// <summary>Keeps the ZorodeFuse rows; the price type, price value and trigger quest come from the first row.</summary>
public sealed class ZorodeFuseDataProvider : IZorodeFuseDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private List<ZorodeFuseData>? _rows;
    private string? _priceType;
    private float _priceValue;
    private string? _triggerQuestId;

    [Inject]
    public ZorodeFuseDataProvider(IRemoteConfigs remoteConfigs) => _remoteConfigs = remoteConfigs;

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public ZorodeFuseDataProvider(List<ZorodeFuseData>? rows) => Load(rows);

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        // OfType drops null entries, so the lookups can read each row without a check.
        Load(_remoteConfigs.GetData<List<ZorodeFuseData?>>(ERemoteConfigs.ZorodeFuse)?.OfType<ZorodeFuseData>().ToList());
    }

    private void Load(List<ZorodeFuseData>? rows)
    {
        _rows = rows;
        // An empty or missing table still replaces the rows, but the price and quest fields keep
        // their earlier values.
        if (rows is not { Count: > 0 }) return;
        _priceType = rows[0].PriceType;
        _priceValue = rows[0].PriceValue;
        _triggerQuestId = rows[0].TriggerQuestId;
    }

    public ZorodeFuseData? GetPointsForRarity(ERarity rarity)
    {
        if (_rows is null) return null;
        // The row's Rarity must equal the enum member's name exactly, case included; the first
        // match wins.
        var name = rarity.ToString();
        foreach (var row in _rows)
            if (string.Equals(row.Rarity, name, StringComparison.Ordinal)) return row;
        return null;
    }

    public List<ZorodeFuseData>? GetAllRewards() => _rows;

    public string? GetPriceType() => _priceType;

    public float GetPriceValue() => _priceValue;

    public string? GetFuseTriggerQuestId() => _triggerQuestId;
}
