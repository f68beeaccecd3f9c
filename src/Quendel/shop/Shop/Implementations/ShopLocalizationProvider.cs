using Localization.Interfaces;
using Shop.Interfaces;

namespace Shop.Implementations;

public sealed class ShopLocalizationProvider : IShopLocalizationProvider
{
    public const string ProductNameKey = "Shop/product.name.";
    public const string ProductDescriptionKey = "Shop/product.desc.";
    public const string CategoryNameKey = "Shop/category.name.";

    private readonly ILocalization _localization;

    public ShopLocalizationProvider(ILocalization localization) => _localization = localization;

    public void Initialize() { }

    public string GetShopProductNameLocalized(string productId) => _localization.Get(ProductNameKey + productId.ToLowerInvariant());

    public string GetShopProductDescriptionLocalized(string productId) => _localization.Get(ProductDescriptionKey + productId.ToLowerInvariant());

    public string GetShopCategoryNameLocalized(string category) => _localization.Get(CategoryNameKey + category.ToLowerInvariant());
}
