namespace Monetization.Ads;

/// <summary>The result of one rewarded show and what it was shown for.</summary>
public sealed class RewardAdEvent
{
    public bool success;
    public string? rewardId;
    public EMechanicName mechanicName;
    public EMechanicDetail mechanicDetail;
}
