namespace Goods.Data;

/// <summary>A parsed goods row; prices are always soft currency.</summary>
public sealed class GoodInfo
{
    public const string NameKeyPrefix = "Goods/good.name.";

    public string goodID = "";
    public CurrencyContainer buyPrice = CurrencyContainer.RUB(0);
    public CurrencyContainer sellPrice = CurrencyContainer.RUB(0);
    public int iconID;

    /// <summary>The district whose board carries the goods (the id's second part).</summary>
    public int mapIndex = -1;

    public string localizedNameKey => LocalizedNameKey(goodID);

    public static string LocalizedNameKey(string id) => NameKeyPrefix + id;
}
