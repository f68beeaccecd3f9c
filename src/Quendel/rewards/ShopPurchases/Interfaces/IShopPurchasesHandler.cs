namespace ShopPurchases.Interfaces;

/// <summary>Grants what a completed purchase gives.</summary>
public interface IShopPurchasesHandler
{
    bool IsReady { get; }

    void Handle(ShopData reward, ProductPurchaseArgs args);
}
