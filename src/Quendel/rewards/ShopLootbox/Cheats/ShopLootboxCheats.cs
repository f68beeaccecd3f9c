using ShopLootbox.Implementations;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Tasks;

namespace ShopLootbox.Cheats;

/// <summary>Console commands that open a shop product's lootbox window and press its buy button.</summary>
public sealed class ShopLootboxCheats
{
    private readonly ShopLootboxUIController _controller;

    public ShopLootboxCheats(ShopLootboxUIController controller) => _controller = controller;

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
