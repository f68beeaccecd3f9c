namespace ShopLootbox.Interfaces;

/// <summary>The details window of a lootbox sold in the shop: contents, chances and price, and its buy button.</summary>
public interface IShopLootboxUIController
{
    Task ShowBoxWindow(RewardContainer data, string shopPositionId, string amount, EItemType priceType);

    /// <summary>The window's anchor object that tutorials and tooltips point at; null before the window is built.</summary>
    Zorodes.Engine.GameObject? GetPlaceHolderView(string? id = null);

    Task ShowBoxWindow(string shopPositionId);

    void Hide();
}
