namespace IAP.Interfaces;

/// <summary>Told of every completed store purchase by its store id.</summary>
public interface IPurchaseResultHandler
{
    void HandlePurchasedItem(string sku, bool fromShop);
}
