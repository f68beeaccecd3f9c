namespace ZorodePass.Models;

/// <summary>The texts of the offer to turn the regular pass into Pass Plus.</summary>
public class BattlepassPremiumUpgradeParams
{
    public string? Title;
    public string? PassPlusTitle;
    public string? PassPlusDescription;
    public int PassPlusExpBonus;
    public int PassPlusExpBoostPercent;
    public string ExpBonusFormat = "{0}";
    public string ExpBoostFormat = "{0}";
    public string? UpgradePrice;
}
