/*
 * Carries one business's price and its stats keyed by type, filled by BuildingsDataDataProvider
 * and read by the business window.
 */
namespace Buildings.Data;

/// <summary>A business's configuration: price and level-ranged stats.</summary>
public sealed class BusinessInfo
{
    public string ID = "";
    public int bannerImageID;
    public CurrencyContainer price = CurrencyContainer.Zero;
    public Dictionary<EStatType, StatContainerBase> stats = new();

    public StatContainerBase? GetStat(EStatType type) => stats.GetValueOrDefault(type);
}
