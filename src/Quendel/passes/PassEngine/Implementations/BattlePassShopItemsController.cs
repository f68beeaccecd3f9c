using System.Text;

namespace BattlePass.Implementations;

/// <summary>The products of every pass data provider, in binding order, for the store's registration.</summary>
public sealed class BattlePassShopItemsController : BoundService<BattlePassShopItemsController>, IBattlePassShopItemsController
{
    private readonly List<IBattlePassDataProvider> _battlePassDataProviders;
    private readonly Func<ShopData, string> _localizedPrice;

    public BattlePassShopItemsController(List<IBattlePassDataProvider> battlePassDataProviders, [InjectOptional] Func<ShopData, string>? localizedPrice = null)
    {
        _battlePassDataProviders = battlePassDataProviders;
        _localizedPrice = localizedPrice ?? (static product => IAPController.Instance?.GetLocalizedPrice(product) ?? "");
    }

    public ShopData? GetBattlePassData(string id)
    {
        foreach (var provider in _battlePassDataProviders)
            foreach (var product in provider.GetAllShopProducts())
                if (product.ID == id) return product;
        return null;
    }

    public List<ShopData> GetAvailableBattlePassItems()
    {
        var products = new List<ShopData>();
        foreach (var provider in _battlePassDataProviders) products.AddRange(provider.GetAllShopProducts());
        return products;
    }

    public bool TryGetItemPriceUSD(string productId, out float price)
    {
        price = 0f;
        if (GetBattlePassData(productId) is not { } product) return false;
        var text = _localizedPrice(product);
        if (TryParsePrice(text, out price)) return true;
        Log.Warning("[BattlePassShopItemsController]: Could not get price for BattlePass item " + productId);
        return false;
    }

    /// <summary>
    /// Digits and separators of a store price text, read as a decimal. A text with two separators, or one followed
    /// by exactly three digits (a thousands separator, "¥1,200"), is refused rather than read as a wrong price.
    /// </summary>
    public static bool TryParsePrice(string? text, out float price)
    {
        price = 0f;
        if (string.IsNullOrEmpty(text)) return false;
        var cleaned = new StringBuilder(text.Length);
        foreach (var c in text)
            if (char.IsAsciiDigit(c) || c == '.' || c == ',') cleaned.Append(c == ',' ? '.' : c);
        var digits = cleaned.ToString();
        var separator = digits.IndexOf('.');
        if (separator >= 0 && (digits.IndexOf('.', separator + 1) >= 0 || digits.Length - separator - 1 == 3)) return false;
        return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out price);
    }
}
