namespace Shop.Data;

/// <summary>What one product card shows; every <see cref="Init"/> publishes it so its card draws again.</summary>
public sealed class ShopProductUiData : ShopCardUiData<ShopProductUiData>
{
    public float Discount;
    public float Modifier = 1f;

    public void Init(string id, EItemType priceType, string priceValue, string productSpriteName, string productPrefabName,
        float discount, int purchaseLimit, int currentPurchasesAmount, float modifier)
    {
        SetCard(id, priceType, priceValue, productSpriteName, productPrefabName, purchaseLimit, currentPurchasesAmount);
        Discount = discount;
        Modifier = modifier;
        Publish();
    }
}
