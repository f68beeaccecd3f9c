namespace Goods.Data;

/// <summary>One row of the Goods table: a goods kind and its unit prices in rubles.</summary>
public sealed class GoodsData
{
    public string ID = "";
    public int BuyPrice;
    public int SellPrice;
    public int IconID;
}
