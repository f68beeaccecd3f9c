using System.Reactive.Subjects;

namespace Shop.Data;

/// <summary>What one offer card shows; every <see cref="Init"/> publishes it so its card draws again.</summary>
public sealed class ShopOfferUiData
{
    private readonly Subject<ShopOfferUiData> _changed = new();

    public string Id = "";
    public EItemType PriceType;
    public string PriceValue = "";
    public string ProductSpriteName = "";
    public string ProductPrefabName = "";
    public int ProductLimit;
    public int ProductsLeftAmount;
    public int Discount;
    public DateTime EndDate;

    /// <summary>The information button's own action, when the offer has one instead of the reward window.</summary>
    public Action? CustomInfoShown;

    public IObservable<ShopOfferUiData> OnChanged => _changed;

    public void Init(string id, EItemType priceType, string priceValue, string productSpriteName, string productPrefabName,
        int discount, DateTime endDate, int productLimit, int productsLeftAmount, Action? customInfoShown)
    {
        Id = id;
        PriceType = priceType;
        PriceValue = priceValue;
        ProductSpriteName = productSpriteName;
        ProductPrefabName = productPrefabName;
        Discount = discount;
        EndDate = endDate;
        ProductLimit = productLimit;
        ProductsLeftAmount = productsLeftAmount;
        CustomInfoShown = customInfoShown;
        _changed.OnNext(this);
    }
}
