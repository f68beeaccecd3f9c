/*
 * Keeps the shop's rows in memory in table order and answers lookups by id, section and price
 * type. DataInitialize fetches them from the remote configs and passes them to Load;
 * UpdateShopItemData and RemoveShopItemData change the same list at run time. Rows are normalised
 * on the way in and handed out as shared instances, so one reader's edit reaches the others.
 */
namespace Shop.Implementations;

/// <summary>The loaded Shop table. A missing table leaves an empty catalogue.</summary>
public sealed class ShopDataProvider : IShopDataProvider
{
    public const string HiddenSection = "Hidden";

    private static readonly ServiceForward<ShopDataProvider> _instance = new();

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<ShopItemData> _rows = new();

    public ShopDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>The undecorated catalogue; null before it is built.</summary>
    public static ShopDataProvider? Instance => _instance.HasValue ? _instance.Value : null;

    public bool IsReady { get; private set; }

    public void DataInitialize()
    {
        // Cleared here too, because a missing table skips Load and old rows would otherwise
        // survive a reload.
        _rows.Clear();
        var rows = _remoteConfigs?.GetData<List<ShopItemData>>(ERemoteConfigs.Shop);
        if (rows is null) Log.Error("[ShopDataProvider] The Shop table is missing; the shop is empty");
        else Load(rows);
        // Set even when the table is missing, so being ready does not mean that there are
        // products.
        IsReady = true;
    }

    /// <summary>Keeps the enabled rows in table order.</summary>
    public void Load(IEnumerable<ShopItemData?> rows)
    {
        _rows.Clear();
        foreach (var row in rows)
            if (row is { IsEnabled: true }) _rows.Add(Normalise(row));
        IsReady = true;
    }

    public void UpdateShopItemData(string id, ShopItemData row)
    {
        // A replaced row keeps its place and a new id goes to the end. Unlike Load, this does not
        // filter out disabled rows.
        var index = _rows.FindIndex(r => r.Id == id);
        if (index >= 0) _rows[index] = Normalise(row);
        else _rows.Add(Normalise(row));
    }

    public void RemoveShopItemData(string id)
    {
        // The row is only disabled and stays in the list: GetProductsBySection skips it, while
        // TryGetItemData still finds it.
        foreach (var row in _rows)
            if (row.Id == id) row.IsEnabled = false;
    }

    public IReadOnlyList<ShopItemData> GetAllItemsData() => _rows;

    /// <summary>
    /// Sections come in order of first appearance: rows in A, B, A give A, B.
    /// </summary>
    public List<string> GetAllSectionsNames()
    {
        var names = new List<string>();
        foreach (var row in _rows)
            if (row.ShopSection != HiddenSection && !names.Contains(row.ShopSection)) names.Add(row.ShopSection);
        return names;
    }

    public bool TryGetItemData(string? productId, out ShopItemData? row)
    {
        row = null;
        // A null id returns false quietly, while an unknown id is also logged.
        if (productId is null) return false;
        row = _rows.Find(r => r.Id == productId);
        if (row is not null) return true;
        Log.Error($"[ShopDataProvider]: No shop item with id {productId}");
        return false;
    }

    public bool TryGetItemPriceType(string productId, out EItemType type)
    {
        type = EItemType.None;
        if (!TryGetItemData(productId, out var row)) return false;
        if (Enum.TryParse(row!.PriceType, ignoreCase: false, out type)) return true;
        // A failed parse leaves the enum's zero value in type, so None is set explicitly.
        type = EItemType.None;
        Log.Error("[ShopDataProvider]: Invalid price type: " + row.PriceType);
        return false;
    }

    public List<ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false) =>
        section == HiddenSection ? new List<ShopItemData>() : _rows.FindAll(r => r.IsEnabled && r.ShopSection == section);

    // Bad rows never crash a reader: missing texts become empty.
    private static ShopItemData Normalise(ShopItemData row)
    {
        row.Id ??= "";
        row.ProductSpriteName ??= "";
        row.ProductPrefabName ??= "";
        row.Reward ??= "";
        row.PriceType ??= "";
        row.PriceValue ??= "";
        row.Discount ??= "";
        row.StartDate ??= "";
        row.EndDate ??= "";
        row.ShopSection ??= "";
        row.ConditionStart ??= "";
        row.ConditionEnd ??= "";
        return row;
    }
}
