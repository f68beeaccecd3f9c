using System.Reactive.Subjects;

namespace Shop.Data;

/// <summary>What one product card shows; every <see cref="Init"/> publishes it so its card draws again.</summary>
public sealed class ShopProductUiData
{
    private readonly Subject<ShopProductUiData> _changed = new();

    public string Id = "";
    public EItemType PriceType;
    public string PriceValue = "";
    public string ProductSpriteName = "";
    public string ProductPrefabName = "";
    public float Discount;
    public int ProductLimit;
    public int ProductsLeftAmount;
    public float Modifier = 1f;

    public IObservable<ShopProductUiData> OnChanged => _changed;

    public void Init(string id, EItemType priceType, string priceValue, string productSpriteName, string productPrefabName,
        float discount, int purchaseLimit, int currentPurchasesAmount, float modifier)
    {
        Id = id;
        PriceType = priceType;
        PriceValue = priceValue;
        ProductSpriteName = productSpriteName;
        ProductPrefabName = productPrefabName;
        Discount = discount;
        ProductLimit = purchaseLimit;
        ProductsLeftAmount = currentPurchasesAmount;
        Modifier = modifier;
        _changed.OnNext(this);
    }
}
