using Rewards.Data;

namespace Rewards.Implementations;

/// <summary>Makes reward records in code, for rewards that no catalogue row describes.</summary>
public static class ItemRewardFactory
{
    /// <summary>A currency reward of exactly <paramref name="count"/>; a negative count stays negative.</summary>
    public static RewardContainer CreateCurrency(EItemType type, int count) =>
        new() { Id = type.ToString(), ItemType = type, CountMin = count, CountMax = count };
}
