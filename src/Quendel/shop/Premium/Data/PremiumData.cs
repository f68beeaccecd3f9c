namespace Premium.Data;

/// <summary>One row of the Premium table: the pack's benefits and the quest that opens its offer.</summary>
public class PremiumData
{
    public float MaxFightSpeed;
    public float MaxDicesMultiplier;
    public float DiceRegenerationMultiplier;
    public string TriggerQuestId = "";
    public string ConditionStart = "";
    public string ConditionEnd = "";
}
