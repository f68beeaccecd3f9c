using Rewards.Data;

namespace Achievements.Data;

/// <summary>An achievement's definition, built once from its table row and never changed.</summary>
public sealed class AchievementInfoData
{
    public AchievementInfoData(string id, EventTrackerInfo goal, string group, string image, List<RewardContainer>? rewards, float advertismentMultiplier)
    {
        Id = id;
        Goal = goal;
        Group = group;
        Image = image;
        Rewards = rewards;
        AdvertismentMultiplier = advertismentMultiplier;
    }

    public string Id { get; }
    public EventTrackerInfo Goal { get; }
    public string Group { get; }
    public string Image { get; }

    /// <summary>Null when the row names none.</summary>
    public List<RewardContainer>? Rewards { get; }

    /// <summary>0 offers no doubled claim.</summary>
    public float AdvertismentMultiplier { get; }
}
