namespace Goods.Interfaces;

/// <summary>The goods catalogue from the Goods table.</summary>
public interface IGoodsProvider
{
    /// <summary>The goods of that id, or null (silently) for a missing or unknown id.</summary>
    GoodInfo? GetGood(string? id);

    /// <summary>The goods of that district in table order; walked afresh each time.</summary>
    IEnumerable<GoodInfo> GetMapGoodInfos(int mapIndex);
}
