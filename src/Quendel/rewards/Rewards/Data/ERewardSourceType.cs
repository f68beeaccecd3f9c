namespace Rewards.Data;

/// <summary>Where a claimed reward came from.</summary>
public enum ERewardSourceType
{
    None = 0,
    Fight = 1,
    Quest = 2,
}
