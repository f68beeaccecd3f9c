namespace Shop.Data;

/// <summary>One row of the shop catalogue: the reward it sells and its price.</summary>
public class ShopItemData
{
    public string ID = "";
    public string Section = "";

    /// <summary>The catalogue id of the reward sold.</summary>
    public string Reward = "";

    public string PriceType = "";
    public string PriceValue = "";
}
