namespace Shop.Views;

/// <summary>A product's picture, name and buy button in a popup of its own; kept for screens that want one.</summary>
public sealed class ShopProductPopup : MonoBehaviour
{
    public Image? image;
    public Text? title;
    public ShopBuyButton? buyButton;

    public void Initialize(ShopProductUiData data, IShopVisualProvider visualProvider, IShopLocalizationProvider localizationProvider)
    {
        if (image is not null) image.sprite = visualProvider.GetProductImage(data.ProductSpriteName);
        if (title is not null) title.text = localizationProvider.GetShopProductNameLocalized(data.Id);
        buyButton?.Init(data.Id, data.PriceType, data.PriceValue, visualProvider);
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}
