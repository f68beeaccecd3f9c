namespace Rewards.Data;

/// <summary>Item kinds by how a price in them is paid.</summary>
public static class ItemTypeExtensions
{
    /// <summary>RUB, USD and seeds: prices paid in game currency.</summary>
    public static bool IsGameCurrencyBased(this EItemType type) => type is EItemType.RUB or EItemType.USD or EItemType.Seeds;

    /// <summary>In-app purchases and subscriptions: prices paid in store money.</summary>
    public static bool IsStoreCurrencyBased(this EItemType type) => type is EItemType.IAP or EItemType.Subscription;
}
