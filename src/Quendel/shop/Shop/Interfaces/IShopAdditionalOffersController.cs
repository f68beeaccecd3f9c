namespace Shop.Interfaces;

/// <summary>Puts offers into the shop while the game runs, and takes them out again.</summary>
public interface IShopAdditionalOffersController : IDisposable
{
    /// <summary>Adds or replaces the row; <paramref name="OnPurchase"/> runs once, at its next purchase.</summary>
    void AddAdditionalOffer(Action? OnPurchase, ShopItemData data);

    void RemoveAdditionalOffer(string id);
}
