namespace WipeData.Interfaces;

/// <summary>Grants the compensation to players whose old save was wiped.</summary>
public interface IWipeRewardBehaviour
{
    void AddReward();
}
