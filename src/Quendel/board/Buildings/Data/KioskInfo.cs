/*
 * Carries one kiosk's configuration with two separate stat maps, both filled by
 * BuildingsDataDataProvider.
 */
namespace Buildings.Data;

/// <summary>A kiosk's configuration: price, goods, claim gang and level-ranged stats.</summary>
public sealed class KioskInfo
{
    public string ID = "";
    public int bannerImageID;
    public string goods = "";
    public List<string> GangPresetIds = new();
    public float mobPowerFactor = 1f;
    public CurrencyContainer cost = CurrencyContainer.Zero;
    public Dictionary<EStatType, StatContainerBase> stats = new();
    public Dictionary<EStatType, StatContainerBase> upgradableStats = new();

    public StatContainerBase? GetStat(EStatType type) => stats.GetValueOrDefault(type);

    /// <summary>
    /// Looks only in upgradableStats, which the provider fills with Capacity and Sales; Fee, for
    /// example, gives null here and is found through GetStat.
    /// </summary>
    public StatContainerBase? GetUpgradableStat(EStatType type) => upgradableStats.GetValueOrDefault(type);
}
