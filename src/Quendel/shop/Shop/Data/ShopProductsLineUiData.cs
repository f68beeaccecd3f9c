namespace Shop.Data;

/// <summary>One line of product cards, at most three cells wide.</summary>
public sealed class ShopProductsLineUiData
{
    public List<ShopProductUiData> Products = new();
}
