namespace Shop.Interfaces;

/// <summary>The shop's templates and pictures by name; a miss is an error in the log and gives null.</summary>
public interface IShopVisualProvider
{
    ShopCategorySectionView? CategoryPrefab { get; }

    ShopProductsLine? ProductsLinePrefab { get; }

    Sprite? GetProductImage(string productSpriteName);

    Sprite? GetProductImageById(string productId);

    ShopProductView? GetProductPrefab(string productName);

    ShopProductView? GetProductDefaultPrefab();

    ShopOfferView? GetOfferPrefab(string offerName);

    Sprite? GetPriceSprite(EItemType currencyType);

    IReadOnlyList<ShopOfferView> OfferViews { get; }
}
