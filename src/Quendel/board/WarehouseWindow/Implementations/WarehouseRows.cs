namespace WarehouseWindow.Implementations;

/// <summary>The warehouse window's rules on its kiosk rows: which rows, their stock text and the buy-all total.</summary>
public static class WarehouseRows
{
    /// <summary>Per goods id of the warehouse in order, the kiosks carrying it in their order.</summary>
    public static void Build(IReadOnlyList<string> goods, IReadOnlyList<MapTile_Kiosk> kiosks, List<MapTile_Kiosk> rows)
    {
        rows.Clear();
        foreach (var goodsID in goods)
            foreach (var kiosk in kiosks)
                if (kiosk.kioskInfo?.goods == goodsID && !rows.Contains(kiosk)) rows.Add(kiosk);
    }

    /// <summary>Stock over capacity, fill of the stock bar; a capacity of 0 counts as 1.</summary>
    public static float Fill(int goodsCount, int capacity) => (float)goodsCount / Math.Max(1, capacity);

    /// <summary>The stock in percent, halves rounded to the even neighbour (12.5 → 12, 37.5 → 38).</summary>
    public static string StockPercent(int goodsCount, int capacity)
    {
        var percent = Math.Round((double)goodsCount / Math.Max(1, capacity) * 100d, MidpointRounding.ToEven);
        return ((long)percent).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The price of one unit of a kiosk's goods; zero without its buildings row.</summary>
    public static CurrencyContainer UnitPrice(MapTile_Kiosk kiosk) =>
        kiosk.kioskInfo is { } info ? GoodsManager.GetGoodsBuyPrice(info.goods) : CurrencyContainer.Zero;

    /// <summary>
    /// What one buy-all press charges: one unit for every row kiosk with free space, each at its own goods' price.
    /// </summary>
    public static CurrencyContainer BuyAllTotal(IReadOnlyList<MapTile_Kiosk> rows, out int kiosksWithSpace)
    {
        kiosksWithSpace = 0;
        var total = CurrencyContainer.Zero;
        foreach (var kiosk in rows)
        {
            if (kiosk.FreeSpace() <= 0) continue;
            kiosksWithSpace++;
            total += UnitPrice(kiosk);
        }
        return total;
    }
}
