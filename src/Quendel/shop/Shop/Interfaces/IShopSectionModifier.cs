namespace Shop.Interfaces;

/// <summary>Adjusts the rows of one section each time they are read.</summary>
public interface IShopSectionModifier
{
    string SectionName { get; }

    ShopItemData Modify(ShopItemData row);
}
