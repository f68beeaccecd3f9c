namespace Shop.Data;

/// <summary>One category block of the shop screen: its localised title and its lines of cards.</summary>
public sealed class ShopCategoryUiData
{
    public string SectionName = "";
    public List<ShopProductsLineUiData> Lines = new();
}
