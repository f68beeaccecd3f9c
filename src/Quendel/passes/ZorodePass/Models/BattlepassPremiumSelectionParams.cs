namespace ZorodePass.Models;

/// <summary>The texts of the choice between the regular pass and Pass Plus.</summary>
public class BattlepassPremiumSelectionParams
{
    public string? RegularPassTitle;
    public string? RegularPassDescription;
    public string? RegularPassPrice;
    public string? PassPlusTitle;
    public string? PassPlusDescription;
    public string? PassPlusPrice;
    public int PassPlusExpBonus;
    public int PassPlusExpBoostPercent;
    public string ExpBonusFormat = "{0}";
    public string ExpBoostFormat = "{0}";
}
