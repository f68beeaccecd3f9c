namespace Rewards.Implementations.Behaviours;

/// <summary>The amount a grant draws: uniform from CountMin to CountMax, both included.</summary>
public static class RewardAmount
{
    public static int Draw(RewardContainer reward)
    {
        if (reward.CountMax <= reward.CountMin) return reward.CountMin;
        return EngineRandom.NextInt(reward.CountMin, reward.CountMax + 1);
    }
}
