namespace Shop.Data;

/// <summary>One row of the shop catalogue (remote Shop table); rows are shared, so changes made in place are seen by every reader.</summary>
public class ShopItemData
{
    public string Id = "";
    public bool IsEnabled = true;
    public string ProductSpriteName = "";
    public string ProductPrefabName = "";

    /// <summary>The reward record a purchase grants.</summary>
    public string Reward = "";

    public string PriceType = "";
    public string PriceValue = "";
    public string Discount = "";
    public int PurchaseLimit = -1;
    public float PurchaseCooldown;
    public string StartDate = "";
    public string EndDate = "";
    public string ShopSection = "";
    public string ConditionStart = "";
    public string ConditionEnd = "";
    public float RewardModifier = 1f;
}
