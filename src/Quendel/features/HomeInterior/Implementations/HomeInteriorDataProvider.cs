/*
 * Turns the flat HomeInterior rows into one FurnitureInfo per furniture id. DataInitialize passes
 * the remote config rows to Fill, which replaces all earlier data and builds the items; the query
 * methods then read the kept rows, while GetFurnitureInfo reads the built items. Before the first
 * Fill, or after one with null, the lists are empty and the queries give empty, zero or default
 * results.
 */
namespace HomeInterior.Implementations;

/// <summary>The HomeInterior table: the rows of a furniture id are its levels in table order.</summary>
public sealed class HomeInteriorDataProvider : IHomeInteriorDataProvider
{
    private const string Tag = "[" + nameof(HomeInteriorDataProvider) + "]";

    private static readonly ServiceForward<HomeInteriorDataProvider> _instance = new();

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<HomeInteriorData> _rows = new();
    private readonly Dictionary<int, string> _modifierTexts = new();
    private readonly List<FurnitureInfo> _furniture = new();

    public HomeInteriorDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null)
    {
        _remoteConfigs = remoteConfigs;
    }

    /// <summary>
    /// Logs an error and gives null when no provider is available; check HasInstance first where
    /// that is an expected case.
    /// </summary>
    public static HomeInteriorDataProvider? Instance
    {
        get
        {
            if (!_instance.HasValue) Log.Error("HomeInteriorDataProvider is not initialized");
            return _instance.HasValue ? _instance.Value : null;
        }
    }

    public static bool HasInstance => _instance.HasValue;

    public void DataInitialize() => Fill(_remoteConfigs?.GetData<List<HomeInteriorData>>(ERemoteConfigs.HomeInterior));

    /// <summary>
    /// The order matters: Build reads both _rows and _modifierTexts, so these must be complete
    /// before the first item is built. Null rows are dropped.
    /// </summary>
    public void Fill(IEnumerable<HomeInteriorData?>? rows)
    {
        _rows.Clear();
        _modifierTexts.Clear();
        _furniture.Clear();
        if (rows is not null)
            foreach (var row in rows)
                if (row is not null) _rows.Add(row);

        foreach (var row in _rows)
        {
            if (string.IsNullOrEmpty(row.Modifier)) continue;
            // One row with a modifier is enough for an item, and the others may leave it blank. A
            // second filled row is reported even when its text is the same.
            if (!_modifierTexts.TryAdd(row.Index, row.Modifier))
                Log.Error(string.Format("{0} Furniture {1} has a second modifier row \"{2}\"; the first one counts", Tag, row.Index, row.Modifier));
        }
        foreach (var index in GetIndexes()) _furniture.Add(Build(index));
    }

    private FurnitureInfo Build(int index)
    {
        var info = new FurnitureInfo { furnitureID = index, FurnitureType = GetType(index) };
        foreach (var price in GetPrices(index)) info.prices.Add(CurrencyContainer.RUB(price));
        info.MapIds.AddRange(GetMapIds(index));
        // An item without a readable modifier still shows and levels, without a bonus.
        if (!_modifierTexts.TryGetValue(index, out var text))
            Log.Error(string.Format("{0} Furniture {1} has no modifier row; it gives no bonus", Tag, index));
        else if (ModifierExtensions.ParseToModiferStackInfo(text) is { } key)
            info.modifiers[key] = GetValues(index);
        else
            Log.Error(string.Format("{0} Furniture {1}: modifier \"{2}\" can not be read; it gives no bonus", Tag, index, text));
        return info;
    }

    /// <summary>
    /// Hands out the stored object itself, so a change made by the caller is seen by later callers;
    /// null for an unknown id.
    /// </summary>
    public FurnitureInfo? GetFurnitureInfo(int index) => _furniture.Find(f => f.furnitureID == index);

    /// <summary>
    /// Ids come in the order of their first row: rows with ids 2, 1, 2 give 2, 1.
    /// </summary>
    public List<int> GetIndexes()
    {
        var result = new List<int>();
        foreach (var row in _rows)
            if (!result.Contains(row.Index)) result.Add(row.Index);
        return result;
    }

    public List<int> GetPrices(int index) => Column(index, static r => r.Price);

    public List<int> GetValues(int index) => Column(index, static r => r.Value);

    public List<int> GetMapIds(int index) => Column(index, static r => r.MapID);

    /// <summary>
    /// Takes the highest Level value, not the number of rows; 0 for an unknown id.
    /// </summary>
    public int GetMaxLevel(int index)
    {
        var max = 0;
        foreach (var row in _rows)
            if (row.Index == index) max = Math.Max(max, row.Level);
        return max;
    }

    /// <summary>
    /// The first row of the id decides, and an unknown id gives Room.
    /// </summary>
    public EHomeInteriorType GetType(int index)
    {
        foreach (var row in _rows)
            if (row.Index == index) return row.Type;
        return EHomeInteriorType.Room;
    }

    public int GetInteriorAmount() => GetIndexes().Count;

    /// <summary>
    /// Keeps table order, so position i in prices, values and map ids comes from the same row. The
    /// Level field is not used for sorting: rows must already stand in level order.
    /// </summary>
    private List<int> Column(int index, Func<HomeInteriorData, int> pick)
    {
        var result = new List<int>();
        foreach (var row in _rows)
            if (row.Index == index) result.Add(pick(row));
        return result;
    }
}
