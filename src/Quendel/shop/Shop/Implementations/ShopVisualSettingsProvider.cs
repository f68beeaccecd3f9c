/*
 * Looks up shop sprites and card templates in the authored settings by name, and has
 * ShopViewsBuilder make the templates on first request. Built templates are kept and reused only
 * while IsAlive accepts them, so a destroyed one is made again at the next request. Category, line
 * and product templates are cached one by one, while the offer cards are built and replaced as one
 * list.
 */
namespace Shop.Implementations;

/// <summary>The shop's templates and pictures from its authored settings; templates are built the first time they are asked for.</summary>
public sealed class ShopVisualSettingsProvider : IShopVisualProvider
{
    private const string Owner = "ShopVisualSettings";

    private readonly ShopVisualSettings _settings;
    private readonly IShopDataProvider _shop;
    private readonly ShopFeature _feature;
    private readonly Dictionary<string, ShopProductView> _products = new();
    private readonly List<ShopOfferView> _offers = new();
    private ShopCategorySectionView? _category;
    private ShopProductsLine? _line;
    private bool _offersBuilt;

    public ShopVisualSettingsProvider(ShopVisualSettings settings, IShopDataProvider shop, ShopFeature feature)
    {
        _settings = settings;
        _shop = shop;
        _feature = feature;
    }

    public ShopVisualSettings Settings => _settings;

    /// <summary>
    /// The assignment both stores the new template and returns it, so later reads skip the build
    /// until the stored one dies.
    /// </summary>
    public ShopCategorySectionView? CategoryPrefab => _category.IsAlive() ? _category : _category = ShopViewsBuilder.Category(_feature.Templates, _settings.Category);

    public ShopProductsLine? ProductsLinePrefab => _line.IsAlive() ? _line : _line = ShopViewsBuilder.Line(_feature.Templates, _settings.Line);

    public Sprite? GetProductImage(string productSpriteName)
    {
        // The first entry of that name wins; an entry that has the name but no sprite is treated
        // as a miss too.
        var entry = _settings.ProductImages.Find(p => p is not null && p.Name == productSpriteName);
        if (entry?.Sprite is { } sprite) return sprite;
        Log.Error("[ShopVisualSettings]: Could not find product image " + productSpriteName);
        return null;
    }

    public Sprite? GetProductImageById(string productId) =>
        _shop.TryGetItemData(productId, out var row) && row is not null ? GetProductImage(row.ProductSpriteName) : null;

    public ShopProductView? GetProductPrefab(string productName)
    {
        // A cached card that has died falls through to the build below, which overwrites its
        // dictionary slot.
        if (_products.TryGetValue(productName, out var built) && built.IsAlive()) return built;
        var entry = _settings.ProductViews.Find(p => p is not null && p.Name == productName);
        if (entry is null)
        {
            Log.Error($"[{Owner}]: Could not find product card {productName}");
            return null;
        }
        return _products[productName] = ShopViewsBuilder.ProductCard(_feature.Templates, entry, _settings);
    }

    public ShopProductView? GetProductDefaultPrefab()
    {
        // The pattern also skips null entries. The card is then fetched by name, so it shares the
        // cache with GetProductPrefab.
        var entry = _settings.ProductViews.Find(p => p is { CellSize: 1 });
        if (entry is not null) return GetProductPrefab(entry.Name);
        Log.Error($"[{Owner}]: No default product card (cell size 1)");
        return null;
    }

    public ShopOfferView? GetOfferPrefab(string offerName)
    {
        // Reading OfferViews may build every offer card first; the match is on the built object's
        // name, not on the settings entry.
        var view = OfferViews.FirstOrDefault(o => o.name == offerName);
        if (view is null) Log.Error($"[{Owner}]: Could not find offer card {offerName}");
        return view;
    }

    public Sprite? GetPriceSprite(EItemType currencyType)
    {
        var entry = _settings.CurrencyIcons.Find(c => c is not null && c.CurrencyType == currencyType);
        if (entry?.Icon is { } icon) return icon;
        Log.Error(string.Format("[{0}]: Could not find currency sprite for type: {1}", Owner, currencyType));
        return null;
    }

    public IReadOnlyList<ShopOfferView> OfferViews
    {
        get
        {
            // The flag is needed because TrueForAll is true for an empty list, which would make
            // "not built yet" look like "built, no offers". One dead card is enough to rebuild
            // them all, into the same list instance that earlier callers received.
            if (_offersBuilt && _offers.TrueForAll(o => o.IsAlive())) return _offers;
            _offers.Clear();
            foreach (var entry in _settings.OfferViews)
                if (entry is not null) _offers.Add(ShopViewsBuilder.OfferCard(_feature.Templates, entry));
            _offersBuilt = true;
            return _offers;
        }
    }
}
