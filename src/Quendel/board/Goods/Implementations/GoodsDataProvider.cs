/*
 * Turns the rows of the Goods table into a catalogue searched by id or by district. DataInitialize
 * fetches the rows and hands them to SetData, which rebuilds the catalogue; until then the
 * look-ups find nothing.
 */
using GoodsData = Goods.Data.GoodsData;

namespace Goods.Implementations;

/// <summary>Parses the Goods table once; rows with a repeated id or no district part are logged and skipped.</summary>
public sealed class GoodsDataProvider(IRemoteConfigs? configs) : IGoodsProvider, IDataInitializable
{
    public const char GoodIdSeparator = '_';

    // Ordered so look-ups per district keep table order.
    private OrderedDictionary<string, GoodInfo> _goods = new(StringComparer.Ordinal);

    public void DataInitialize()
    {
        // Missing configs and a missing table end alike: an error is logged and the catalogue is
        // left empty.
        var rows = configs?.GetData<List<GoodsData>>(ERemoteConfigs.Goods);
        if (rows is null) Log.Error("[GoodsDataProvider] Goods table has no rows");
        SetData(rows);
    }

    public void SetData(List<GoodsData>? rows)
    {
        // Starting from a new dictionary means a second call replaces the earlier rows instead of
        // merging with them.
        _goods = new OrderedDictionary<string, GoodInfo>(StringComparer.Ordinal);
        if (rows is null) return;
        foreach (var row in rows)
        {
            if (row is null || string.IsNullOrEmpty(row.ID))
            {
                Log.Error("[GoodsDataProvider] Skipped a Goods row without an id");
                continue;
            }
            if (!TryGetMapIndex(row.ID, out var mapIndex))
            {
                Log.Error($"[GoodsDataProvider] Goods id {row.ID} has no district number as its second part; skipped");
                continue;
            }
            if (_goods.ContainsKey(row.ID))
            {
                Log.Error($"[GoodsDataProvider] Goods id {row.ID} is repeated; the first row is kept");
                continue;
            }
            _goods.Add(row.ID, new GoodInfo
            {
                goodID = row.ID,
                buyPrice = CurrencyContainer.RUB(row.BuyPrice),
                sellPrice = CurrencyContainer.RUB(row.SellPrice),
                iconID = row.IconID,
                mapIndex = mapIndex,
            });
        }
    }

    public GoodInfo? GetGood(string? id) => id is not null && _goods.TryGetValue(id, out var info) ? info : null;

    /// <summary>
    /// Runs lazily: the catalogue is scanned when the caller enumerates, not when it calls.
    /// </summary>
    public IEnumerable<GoodInfo> GetMapGoodInfos(int mapIndex)
    {
        foreach (var pair in _goods)
            if (pair.Value.mapIndex == mapIndex) yield return pair.Value;
    }

    /// <summary>The id's second part as a number; "03" is district 3.</summary>
    public static bool TryGetMapIndex(string id, out int mapIndex)
    {
        mapIndex = -1;
        // "x_03_y" gives parts[1] = "03" and so 3, while "x" has no second part and fails with -1.
        // NumberStyles.None takes digits only, so "x_-1" fails too, and a failed parse writes 0;
        // use mapIndex only when the result is true.
        var parts = id.Split(GoodIdSeparator);
        return parts.Length >= 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out mapIndex);
    }
}
