using Analytics.Data;
using Shop.Extensions;
using Shop.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.DI;

namespace Shop.Cheats;

/// <summary>Tester command that buys a catalogue row through the purchase dispatch, payment and all.</summary>
public sealed class ShopCheats
{
    private readonly IShopDataProvider _shop;
    private readonly ProductsManager? _products;

    public ShopCheats(IShopDataProvider shop, [InjectOptional] ProductsManager? products = null)
    {
        _shop = shop;
        _products = products;
    }

    public void Cmd_BuyProduct(string id)
    {
        if (_products is not { IsInitialized: true } products) throw Fail("[ShopCheats] The purchase dispatch is not running yet");
        if (!_shop.TryGetItemData(id, out var row) || row is null) throw Fail($"[ShopCheats] No shop product {id}");
        var request = row.ToOldShopData();
        var section = row.ShopSection;
        if (request.ID.Length == 0) throw Fail($"[ShopCheats] Product {id} has no single price");
        products.TryPurchase(request, new ProductPurchaseArgs
        {
            MechanicName = EMechanicName.Shop,
            MechanicDetail = EMechanicDetail.Shop,
            PurchaseFrom = nameof(EMechanicDetail.Shop),
            PurchaseSection = section,
            OnPurchase = ok => Log.Info($"[ShopCheats] Purchase of {id}: {(ok ? "done" : "failed")}"),
        });
    }

    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
