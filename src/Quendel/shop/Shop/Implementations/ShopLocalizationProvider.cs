using Localization.Interfaces;
using Shop.Interfaces;

namespace Shop.Implementations;

public sealed class ShopLocalizationProvider(ILocalization localization) : IShopLocalizationProvider
{
    public const string ProductNameKey = "Shop/product.name.";
    public const string ProductDescriptionKey = "Shop/product.desc.";
    public const string CategoryNameKey = "Shop/category.name.";

    public void Initialize() { }

    public string GetShopProductNameLocalized(string productId) => localization.Get(ProductNameKey + productId.ToLowerInvariant());

    public string GetShopProductDescriptionLocalized(string productId) => localization.Get(ProductDescriptionKey + productId.ToLowerInvariant());

    public string GetShopCategoryNameLocalized(string category) => localization.Get(CategoryNameKey + category.ToLowerInvariant());
}
