namespace ItemVisuals.Interfaces;

/// <summary>Writes rewards as one line of rich text: icon tags and amounts.</summary>
public interface IRewardContainerRenderer
{
    Task<string> RewardToString(List<RewardContainer>? rewards);
}
