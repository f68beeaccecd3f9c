namespace Ads.Interfaces;

/// <summary>An effect bought by an advertisement instead of more reward.</summary>
public interface ICustomAdRewardBehaviour
{
    void TakeReward();
}
