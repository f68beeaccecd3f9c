using ShopLootbox.Implementations;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Tasks;

namespace ShopLootbox.Cheats;

/// <summary>Console commands that open a shop product's lootbox window and press its buy button.</summary>
public sealed class ShopLootboxCheats
{
    private readonly ShopLootboxUIController _controller;
    private readonly OfferLootboxUIController _offers;

    public ShopLootboxCheats(ShopLootboxUIController controller, OfferLootboxUIController offers)
    {
        _controller = controller;
        _offers = offers;
    }

    /// <summary>Shows the offer popup of a shop product for a day from now.</summary>
    public void Cmd_ShowOfferPack(string productId)
    {
        if (Shop.Implementations.ShopDataProvider.Instance is not { } shop || !shop.TryGetItemData(productId, out var row) || row is null)
            throw new ConsoleRefusedException($"the shop sells no product \"{productId}\"");
        if (Rewards.Implementations.LootboxDataProvider.Instance?.WithId(row.Reward) is not { } reward)
            throw new ConsoleRefusedException($"the product's reward \"{row.Reward}\" is not in the catalogue");
        _offers.Show(TimeManager.SystemUtcNow.AddDays(1), Shop.Extensions.ShopItemDataExtensions.ToOldShopData(row), reward).Forget();
    }

    public void Cmd_OfferPackBuy()
    {
        if (_offers.ShownOffer is null) throw new ConsoleRefusedException("no offer popup was opened; use ShowOfferPack first");
        _offers.Buy();
    }

    public void Cmd_ShowShopLootbox(string productId)
    {
        if (Shop.Implementations.ShopDataProvider.Instance is not { } shop || !shop.TryGetItemData(productId, out var row) || row is null)
            throw new ConsoleRefusedException($"the shop sells no product \"{productId}\"");
        _controller.ShowBoxWindow(productId).Forget();
    }

    public void Cmd_ShopLootboxBuy()
    {
        if (_controller.CurrentPositionId is null) throw new ConsoleRefusedException("no lootbox window was opened; use ShowShopLootbox first");
        if (!_controller.CanPurchase) throw new ConsoleRefusedException("a purchase from this window is still running");
        _controller.Buy();
    }
}
