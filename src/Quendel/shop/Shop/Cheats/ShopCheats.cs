/*
 * Lets a tester buy a product or work the shop screen by command. Cmd_BuyProduct goes straight to
 * the purchase controller and needs no open screen, while Cmd_ShopTap presses a card and needs
 * one. A command that refuses to run logs its reason and throws it through Fail.
 */
namespace Shop.Cheats;

/// <summary>Tester command that buys a product as a card's buy button does: limits, price, payment and booking.</summary>
public sealed class ShopCheats
{
    private readonly IShopDataProvider _shop;
    private readonly IShopPurchaseController _purchases;

    public ShopCheats(IShopDataProvider shop, IShopPurchaseController purchases)
    {
        _shop = shop;
        _purchases = purchases;
    }

    public void Cmd_BuyProduct(string id)
    {
        if (ProductsManager.inst is not { IsInitialized: true }) throw Fail("[ShopCheats] The purchase dispatch is not running yet");
        if (!_shop.TryGetItemData(id, out var row) || row is null) throw Fail($"[ShopCheats] No shop product {id}");
        // The command returns before the purchase ends; the outcome appears only in the log.
        BuyAndReport(id).Forget();
    }

    private async Task BuyAndReport(string id)
    {
        var ok = await _purchases.PurchaseAsync(id, EMechanicName.Shop, EMechanicDetail.Shop);
        Log.Info($"[ShopCheats] Purchase of {id}: {(ok ? "done" : "failed")}");
    }

    /// <summary>Presses the HUD's shop button.</summary>
    public void Cmd_OpenShop()
    {
        if (GameUI.inst is not { IsInitialized: true } hud) throw Fail("[ShopCheats] The HUD is not running yet");
        hud.ShowShop();
    }

    /// <summary>Taps the card of a product on the open shop screen.</summary>
    public void Cmd_ShopTap(string id)
    {
        if (Implementations.ShopUiController.Current is not { IsVisible: true } shop) throw Fail("[ShopCheats] The shop is not open");
        // Product cards are tried before offers, so an id found on both taps the product.
        if (shop.View?.GetProductView(id) is { } card) card.BuyItem();
        else if (shop.View?.GetOfferView(id) is { } offer) offer.Buy();
        else throw Fail($"[ShopCheats] No card of {id} on the shop screen");
    }

    /// <summary>
    /// With no current shop controller this does nothing, where the other commands would refuse.
    /// </summary>
    public void Cmd_CloseShop() => Implementations.ShopUiController.Current?.Hide();

    /// <summary>
    /// Returns the exception instead of throwing it, so the throw at each call site ends that path
    /// and leaves hud, shop and row assigned after the check.
    /// </summary>
    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
