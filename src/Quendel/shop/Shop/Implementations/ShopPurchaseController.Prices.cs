/*
 * Works out what a product costs now, as text, and records what was paid. GetCurrentPrice branches
 * on the price type; for game currency it takes the list entry from GetCurrentPriceFromPricesArray
 * and applies the discount. The position in the list is the number of prices held in the saved
 * entry, which ApplyPurchasedProduct raises by one, so a purchase must read its price before it is
 * booked.
 */
namespace Shop.Implementations;

/// <summary>Prices: escalating lists that start over after their last entry, and a percentage discount.</summary>
public sealed partial class ShopPurchaseController
{
    /// <summary>
    /// Null means there is no usable price: the product is unknown, or its price or discount is not
    /// a whole number. A missing store gives an empty string instead.
    /// </summary>
    public string? GetCurrentPrice(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null || !_shop.TryGetItemPriceType(id, out var type)) return null;
        if (type == EItemType.Ads) return row.PriceValue;
        // Real money is priced by the store, in its own words.
        if (type is EItemType.IAP or EItemType.Subscription) return _store?.GetLocalizedPrice(row.PriceValue) ?? "";
        var text = GetCurrentPriceFromPricesArray(id);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price))
        {
            Log.Error("[ShopPurchaseController]: Invalid current price: " + text);
            return null;
        }
        if (string.IsNullOrEmpty(row.Discount)) return price.ToString(CultureInfo.InvariantCulture);
        if (!int.TryParse(row.Discount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var discount))
        {
            Log.Error("[ShopPurchaseController]: Invalid discount: " + row.Discount);
            return null;
        }
        return ApplyDiscount(price, discount).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Single precision on purpose: 101 with 10 percent off is 91.</summary>
    public static int ApplyDiscount(int price, int discount)
    {
        // A discount outside 1 to 100 is ignored. Otherwise the result rounds up: 50 with 25
        // percent off is 37.5, so 38, and 100 percent off gives 0.
        if (discount is < 1 or > 100) return price;
        float p = price;
        return (int)MathF.Ceiling(p + discount / -100f * p);
    }

    public int GetDiscount(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null || string.IsNullOrEmpty(row.Discount)) return 0;
        if (int.TryParse(row.Discount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var discount)) return discount;
        Log.Error("[ShopPurchaseController]: Invalid discount: " + row.Discount);
        return 0;
    }

    internal string? GetCurrentPriceFromPricesArray(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null || !_shop.TryGetItemPriceType(id, out var type)) return null;
        if (string.IsNullOrEmpty(row.PriceValue))
        {
            Log.Error("[ShopPurchaseController]: Price value is null or empty for product " + id);
            return null;
        }
        if (!IsGameCurrency(type))
        {
            Log.Error(string.Format("[{0}]: Price type {1} is not supported", nameof(ShopPurchaseController), type));
            return null;
        }
        if (!row.PriceValue.Contains(',')) return row.PriceValue;
        var pieces = row.PriceValue.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length == 0)
        {
            Log.Error("[ShopPurchaseController]: Price value is null or empty for product " + id);
            return null;
        }
        if (!_storage.TryGetShopItemData(id, out var entry)) return pieces[0];
        // An entry made by a purchase of another price kind has no list yet: it counts as empty.
        var paid = entry!.PurchasedPrices?.Count ?? 0;
        // With "100,200,300" and three prices paid, 3 is past the last index, so the price is 100
        // again. The paid list has to be emptied then, or its count would go on to 4 and the price
        // would stay at 100. Reading a price can therefore change the saved entry.
        var index = paid < pieces.Length ? paid : 0;
        if (index == 0) entry.PurchasedPrices?.Clear();
        return pieces[index];
    }

    internal void ApplyPurchasedProduct(string id, string price)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null) return;
        if (_storage.TryGetShopItemData(id, out var entry))
        {
            (entry!.PurchasedPrices ??= new List<string>()).Add(price);
            _storage.SetShopItemData(id, entry);
            return;
        }
        // The count starts at the full limit because WithdrawItem, called next, takes this
        // purchase off.
        _storage.AddShopItemData(new ShopItemSaveData { Id = id, ProductsLeft = row.PurchaseLimit, PurchasedPrices = [price] });
    }
}
