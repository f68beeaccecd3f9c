namespace Stats.Data;

/// <summary>An interpolated stat whose upgrade price is interpolated as well.</summary>
[Serializable]
public class StatContainerUpgradableRange<T> : StatContainerRange<T>
{
    public CurrencyContainer upgradePriceStart = CurrencyContainer.None;
    public CurrencyContainer upgradePriceMax = CurrencyContainer.None;

    public StatContainerUpgradableRange() { }

    public StatContainerUpgradableRange(EStatType type) : base(type) { }

    /// <summary>The price of upgrading from <paramref name="level"/>; the last price is reached one level before the top.</summary>
    public CurrencyContainer GetUpgradePrice(int level)
    {
        if (upgradePriceStart is null || upgradePriceMax is null)
        {
            Log.Error($"[StatContainerUpgradableRange] No upgrade prices for {type}, level {level}");
            return CurrencyContainer.None;
        }
        var progress = maxLevel == 2 ? 0f : Math.Clamp((float)(level - 1) / (float)(maxLevel - 2), 0f, 1f);
        return upgradePriceStart + (upgradePriceMax - upgradePriceStart) * progress;
    }
}
