namespace BattlePass.Implementations;

/// <summary>The passes' way into the shop's purchase dispatch; without it the purchase fails at once.</summary>
public static class PassPurchases
{
    /// <summary>True once bought; <see cref="ProductPurchaseArgs.OnPurchase"/> is not called.</summary>
    public static Task<bool> BuyAsync(ShopData product, ProductPurchaseArgs args)
    {
        if (ProductsManager.inst is { } products) return products.PurchaseAsync(product, args);
        Log.Error($"[PassPurchases] No purchase service; {product.ID} is not bought");
        return Task.FromResult(false);
    }
}
