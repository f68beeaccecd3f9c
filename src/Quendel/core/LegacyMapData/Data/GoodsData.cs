/*
 * Pairs a bought and a sold counter; addition builds a new value field by field through
 * SaturatingMath and leaves both operands unchanged.
 */
namespace LegacyMapData.Data;

/// <summary>Goods of one kind bought and sold.</summary>
public struct GoodsData
{
    public int buyCount;
    public int sellCount;

    public GoodsData(int buyCount, int sellCount)
    {
        this.buyCount = buyCount;
        this.sellCount = sellCount;
    }

    public static GoodsData operator +(GoodsData a, GoodsData b) =>
        new(SaturatingMath.Add(a.buyCount, b.buyCount), SaturatingMath.Add(a.sellCount, b.sellCount));
}
