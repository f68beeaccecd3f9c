/*
 * Wraps another catalogue and passes rows through the modifier registered for their section.
 * Loading, updates and removals go straight to the inner provider, which owns the data; the reads
 * that hand out rows call ModifyIfNeeded. The modifiers are indexed once, in the constructor, so
 * adding to the list afterwards has no effect.
 */
namespace Shop.Implementations;

/// <summary>The catalogue every consumer receives: rows of a section with a modifier are adjusted as they are read.</summary>
public sealed class ShopDataProviderSectionModificationDecorator : IShopDataProvider
{
    private readonly IShopDataProvider _inner;
    private readonly Dictionary<string, IShopSectionModifier> _modifiers = new();

    public ShopDataProviderSectionModificationDecorator(IShopDataProvider inner, List<IShopSectionModifier> modifiers)
    {
        _inner = inner;
        // The indexer overwrites, so when two modifiers name the same section the later one in the
        // list wins.
        foreach (var modifier in modifiers) _modifiers[modifier.SectionName] = modifier;
    }

    public bool IsReady => _inner.IsReady;

    public void DataInitialize() => _inner.DataInitialize();

    public void UpdateShopItemData(string id, ShopItemData row) => _inner.UpdateShopItemData(id, row);

    public void RemoveShopItemData(string id) => _inner.RemoveShopItemData(id);

    public IReadOnlyList<ShopItemData> GetAllItemsData()
    {
        var rows = _inner.GetAllItemsData();
        foreach (var row in rows) ModifyIfNeeded(row);
        return rows;
    }

    public List<string> GetAllSectionsNames() => _inner.GetAllSectionsNames();

    public bool TryGetItemData(string? productId, out ShopItemData? row)
    {
        var found = _inner.TryGetItemData(productId, out row);
        // A product that is not found leaves a null row, which passes through untouched.
        row = ModifyIfNeeded(row);
        return found;
    }

    public bool TryGetItemPriceType(string productId, out EItemType type) => _inner.TryGetItemPriceType(productId, out type);

    public List<ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false)
    {
        var rows = _inner.GetProductsBySection(section, filterByPaymentMethod);
        for (var i = 0; i < rows.Count; i++) rows[i] = ModifyIfNeeded(rows[i])!;
        return rows;
    }

    /// <summary>
    /// Rows without a section, or whose section has no modifier, come back as they are. Section
    /// names must match in case.
    /// </summary>
    private ShopItemData? ModifyIfNeeded(ShopItemData? row) =>
        row is not null && !string.IsNullOrEmpty(row.ShopSection) && _modifiers.TryGetValue(row.ShopSection, out var modifier)
            ? modifier.Modify(row)
            : row;
}
