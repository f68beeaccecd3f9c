namespace ZorodePass.Data;

/// <summary>Every column of the pass tables in one record; the providers read the narrower rows.</summary>
public class ZorodePassData
{
    public int EventID;
    public int Level;
    public int BPexp;
    public string RewardsFree = "";
    public string RewardsPass = "";
    public int BonusEventID;
    public int BonusBPexp;
    public string BonusReward = "";
    public int PaylableBPexp;
    public int DailyQuestLimit;
    public int DailyDuration;
    public int WeeklyQuestLimit;
    public int WeeklyDuration;
    public int UnlockCondition;
    public float PassPlusExpBoost;
    public int PassPlusExpBonus;
    public string IAP_id_pass = "";
    public string IAP_id_passplus = "";
    public string IAP_id_upgrade = "";
}
