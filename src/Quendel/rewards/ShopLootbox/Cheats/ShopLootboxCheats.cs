/*
 * Console commands drive the same two window controllers that the player's buttons use, so a
 * purchase from here takes the normal path. Each command checks its preconditions first and throws
 * ConsoleRefusedException with the reason. The show commands must run before their matching buy
 * command, because the buy commands act on whatever the controller last remembered as shown.
 */
namespace ShopLootbox.Cheats;

/// <summary>Console commands that open a shop product's lootbox window and press its buy button.</summary>
public sealed class ShopLootboxCheats(ShopLootboxUIController controller, OfferLootboxUIController offers)
{
    /// <summary>Shows the offer popup of a shop product for a day from now.</summary>
    public void Cmd_ShowOfferPack(string productId)
    {
        if (Shop.Implementations.ShopDataProvider.Instance is not { } shop || !shop.TryGetItemData(productId, out var row) || row is null)
            throw new ConsoleRefusedException($"the shop sells no product \"{productId}\"");
        // A missing catalogue instance ends in the same refusal as an unknown reward id.
        if (Rewards.Implementations.LootboxDataProvider.Instance?.WithId(row.Reward) is not { } reward)
            throw new ConsoleRefusedException($"the product's reward \"{row.Reward}\" is not in the catalogue");
        offers.Show(TimeManager.SystemUtcNow.AddDays(1), Shop.Extensions.ShopItemDataExtensions.ToOldShopData(row), reward).Forget();
    }

    public void Cmd_OfferPackBuy()
    {
        if (offers.ShownOffer is null) throw new ConsoleRefusedException("no offer popup was opened; use ShowOfferPack first");
        offers.Buy();
    }

    public void Cmd_ShowShopLootbox(string productId)
    {
        if (Shop.Implementations.ShopDataProvider.Instance is not { } shop || !shop.TryGetItemData(productId, out var row) || row is null)
            throw new ConsoleRefusedException($"the shop sells no product \"{productId}\"");
        // Only the product is checked here; an unknown box behind it is logged by the controller,
        // not refused.
        controller.ShowBoxWindow(productId).Forget();
    }

    public void Cmd_ShopLootboxBuy()
    {
        if (controller.CurrentPositionId is null) throw new ConsoleRefusedException("no lootbox window was opened; use ShowShopLootbox first");
        // Buy would ignore the press silently while a purchase runs, so the command reports it
        // instead.
        if (!controller.CanPurchase) throw new ConsoleRefusedException("a purchase from this window is still running");
        controller.Buy();
    }
}
