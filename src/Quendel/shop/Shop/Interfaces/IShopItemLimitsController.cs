namespace Shop.Interfaces;

/// <summary>Purchase limits: how many purchases are left before a product's cooldown, and their reset.</summary>
public interface IShopItemLimitsController
{
    /// <summary>0 without a row; the saved count once bought; otherwise the row's limit.</summary>
    int GetShopItemLeftAmount(string id);

    /// <summary>True when the limit forbids a purchase now (or the row is missing); the reset date is not looked at.</summary>
    bool IsAnyItemLimits(string id);

    /// <summary>Counts one purchase; the cooldown starts when nothing is left.</summary>
    void WithdrawItem(string id);

    bool TryGetPurchaseCooldownDateTime(string id, out DateTime date);

    /// <summary>Gives the row's whole limit back; the reset date and the prices paid stay.</summary>
    void ResetLimits(string id);
}
