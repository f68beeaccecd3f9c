namespace Shop.Data;

/// <summary>What one offer card shows; every <see cref="Init"/> publishes it so its card draws again.</summary>
public sealed class ShopOfferUiData : ShopCardUiData<ShopOfferUiData>
{
    public int Discount;
    public DateTime EndDate;

    /// <summary>The information button's own action, when the offer has one instead of the reward window.</summary>
    public Action? CustomInfoShown;

    public void Init(string id, EItemType priceType, string priceValue, string productSpriteName, string productPrefabName,
        int discount, DateTime endDate, int productLimit, int productsLeftAmount, Action? customInfoShown)
    {
        SetCard(id, priceType, priceValue, productSpriteName, productPrefabName, productLimit, productsLeftAmount);
        Discount = discount;
        EndDate = endDate;
        CustomInfoShown = customInfoShown;
        Publish();
    }
}
