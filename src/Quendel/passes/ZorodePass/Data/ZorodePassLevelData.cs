namespace ZorodePass.Data;

/// <summary>The level part of a reward row.</summary>
public class ZorodePassLevelData
{
    public int EventID;
    public int Level;
    public int BPexp;
    public string RewardsFree = "";
    public string RewardsPass = "";
}
