namespace Stats.Implementations;

/// <summary>What the rows need of any stat container: its top level, its values and its upgrade prices.</summary>
public static class StatContainerLevels
{
    public static int MaxLevel(StatContainerBase stat) => stat switch
    {
        StatContainerRange<int> r => r.maxLevel,
        StatContainerRange<float> r => r.maxLevel,
        StatContainerRange<CurrencyContainer> r => r.maxLevel,
        StatContainer<int> l => l.values.Count,
        StatContainer<float> l => l.values.Count,
        StatContainer<CurrencyContainer> l => l.values.Count,
        _ => 1,
    };

    public static int IntAt(StatContainerBase stat, int level) => stat.GetValue(level) is int value ? value : 0;

    public static CurrencyContainer CurrencyAt(StatContainerBase stat, int level) =>
        stat.GetValue(level) as CurrencyContainer ?? CurrencyContainer.None;

    /// <summary>The price of upgrading from the level; none for a container that sells nothing.</summary>
    public static CurrencyContainer UpgradePrice(StatContainerBase stat, int level) => stat switch
    {
        StatContainerUpgradableRange<int> r => r.GetUpgradePrice(level),
        StatContainerUpgradable<int> l when l.upgradePrices.Count > 0 => l.upgradePrices[Math.Clamp(level - 1, 0, l.upgradePrices.Count - 1)],
        _ => CurrencyContainer.None,
    };
}
