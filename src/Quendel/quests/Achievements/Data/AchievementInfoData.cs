namespace Achievements.Data;

/// <summary>An achievement's definition, built once from its table row and never changed.</summary>
public sealed class AchievementInfoData(string id, EventTrackerInfo goal, string group, string image, List<RewardContainer>? rewards, float advertismentMultiplier)
{
    public string Id { get; } = id;
    public EventTrackerInfo Goal { get; } = goal;
    public string Group { get; } = group;
    public string Image { get; } = image;

    /// <summary>Null when the row names none.</summary>
    public List<RewardContainer>? Rewards { get; } = rewards;

    /// <summary>0 offers no doubled claim.</summary>
    public float AdvertismentMultiplier { get; } = advertismentMultiplier;
}
