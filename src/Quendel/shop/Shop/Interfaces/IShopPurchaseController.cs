namespace Shop.Interfaces;

/// <summary>Buys shop products by id, one at a time, and owns their prices.</summary>
public interface IShopPurchaseController
{
    IObservable<ProductPurchaseResult> OnItemPurchased { get; }

    /// <summary>Whether the limits and the balance allow the purchase; a short balance opens the not-enough popup when asked.</summary>
    bool IsEnoughToPurchase(string id, bool showPopup);

    /// <summary>A present, enabled row whose limit is not used up (a product never bought counts as available).</summary>
    bool IsItemAvailableToPurchase(string id);

    /// <summary>The price of the next purchase after discount; null when the product cannot be priced.</summary>
    string? GetCurrentPrice(string id);

    int GetDiscount(string id);

    /// <summary><paramref name="onResult"/> gets the outcome once; a purchase while another is in flight fails at once.</summary>
    void Purchase(string id, Action<bool>? onResult, EMechanicName mechanicName, EMechanicDetail mechanicDetail);

    /// <summary>The same purchase as a task that ends with its outcome.</summary>
    Task<bool> PurchaseAsync(string id, EMechanicName mechanicName, EMechanicDetail mechanicDetail);

    void HandleItemPurchasedSuccessfully(string id);
}
