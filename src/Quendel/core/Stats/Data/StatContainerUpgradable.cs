namespace Stats.Data;

/// <summary>A listed stat that also carries an upgrade price per level.</summary>
[Serializable]
public class StatContainerUpgradable<T> : StatContainer<T>
{
    public List<CurrencyContainer> upgradePrices = new();

    public StatContainerUpgradable() { }

    public StatContainerUpgradable(EStatType type) : base(type) { }
}
