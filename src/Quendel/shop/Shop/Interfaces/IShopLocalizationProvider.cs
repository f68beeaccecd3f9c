namespace Shop.Interfaces;

/// <summary>The shop's texts: product names and descriptions, category titles.</summary>
public interface IShopLocalizationProvider
{
    void Initialize();

    string GetShopProductNameLocalized(string productId);

    string GetShopProductDescriptionLocalized(string productId);

    string GetShopCategoryNameLocalized(string category);
}
