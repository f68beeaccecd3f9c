using Shop.Data;
using Zorodes.Engine;

namespace BattlePass.Implementations;

/// <summary>The passes' way into the shop's purchase dispatch; without it the purchase fails at once.</summary>
public static class PassPurchases
{
    public static void Start(ShopData product, ProductPurchaseArgs args)
    {
        if (ProductsManager.inst is { } products)
        {
            products.TryPurchase(product, args);
            return;
        }
        Log.Error($"[PassPurchases] No purchase service; {product.ID} is not bought");
        args.OnPurchase?.Invoke(false);
    }
}
