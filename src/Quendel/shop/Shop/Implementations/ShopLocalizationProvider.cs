/*
 * Builds lower-case keys from product ids and section names, so "Gold_1" is looked up as
 * "Shop/product.name.gold_1", and returns what the localization service answers.
 */
namespace Shop.Implementations;

public sealed class ShopLocalizationProvider(ILocalization localization) : IShopLocalizationProvider
{
    public void Initialize() { }

    public string GetShopProductNameLocalized(string productId) => localization.Get("Shop/product.name." + productId.ToLowerInvariant());

    public string GetShopProductDescriptionLocalized(string productId) => localization.Get("Shop/product.desc." + productId.ToLowerInvariant());

    public string GetShopCategoryNameLocalized(string category) => localization.Get("Shop/category.name." + category.ToLowerInvariant());
}
