namespace BattlePass.Interfaces;

/// <summary>The products of every pass, for the store and for other features.</summary>
public interface IBattlePassShopItemsController
{
    /// <summary>The first product with this id, in provider order; null when none has it.</summary>
    ShopData? GetBattlePassData(string id);

    bool TryGetItemPriceUSD(string productId, out float price);

    List<ShopData> GetAvailableBattlePassItems();
}
