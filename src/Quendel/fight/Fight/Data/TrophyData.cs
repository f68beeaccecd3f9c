namespace Fight.Data;

/// <summary>The loot of a won fight.</summary>
public sealed class TrophyData
{
    public string goodsID = "";
    public int goodsCount;
    public CurrencyContainer money = CurrencyContainer.None;

    public bool hasTrophies => (!string.IsNullOrEmpty(goodsID) && goodsCount >= 1) || !money.isZero;
}
