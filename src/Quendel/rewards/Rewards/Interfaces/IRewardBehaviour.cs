namespace Rewards.Interfaces;

/// <summary>What granting one record means; made for one grant and used once.</summary>
public interface IRewardBehaviour
{
    void Add();
}
