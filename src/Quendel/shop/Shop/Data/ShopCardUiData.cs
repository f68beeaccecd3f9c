namespace Shop.Data;

/// <summary>What every shop card shows: its id, price, product art and purchase limits; each change is published so the card draws again.</summary>
public abstract class ShopCardUiData<TSelf> where TSelf : ShopCardUiData<TSelf>
{
    private readonly Subject<TSelf> _changed = new();

    public string Id = "";
    public EItemType PriceType;
    public string PriceValue = "";
    public string ProductSpriteName = "";
    public string ProductPrefabName = "";
    public int ProductLimit;
    public int ProductsLeftAmount;

    public IObservable<TSelf> OnChanged => _changed;

    protected void SetCard(string id, EItemType priceType, string priceValue, string productSpriteName, string productPrefabName,
        int productLimit, int productsLeftAmount)
    {
        Id = id;
        PriceType = priceType;
        PriceValue = priceValue;
        ProductSpriteName = productSpriteName;
        ProductPrefabName = productPrefabName;
        ProductLimit = productLimit;
        ProductsLeftAmount = productsLeftAmount;
    }

    protected void Publish() => _changed.OnNext((TSelf)this);
}
