namespace ZorodePass.Data;

/// <summary>A row of ZorodePassRewards: a level with its experience and the two lines' rewards, or the repeating bonus.</summary>
public class ZorodePassRewardData
{
    public int EventID;
    public int Level;
    public int BPexp;
    public string RewardsFree = "";
    public string RewardsPass = "";
    public int BonusEventID;
    public int BonusBPexp;
    public string? BonusReward;
}
