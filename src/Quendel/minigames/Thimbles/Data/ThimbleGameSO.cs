namespace Thimbles_MiniGame.Data;

/// <summary>The authored thimbles settings: the pictures of every currency the games stake or give.</summary>
public sealed class ThimbleGameSO
{
    public const string FileName = "ThimbleGameSO.json";

    public List<RewardIconInfo> rewardIconTypes = new();

    public static ThimbleGameSO Load() => AuthoredBundleFile.Load<ThimbleGameSO>(FileName);

    public RewardIconInfo? GetRewardIconInfoByType(EBidType type) => rewardIconTypes.FirstOrDefault(i => i is not null && i.Type == type);

    public RewardIconInfo? GetRewardIconInfoByCurrencyType(EItemType itemType) =>
        rewardIconTypes.FirstOrDefault(i => i is not null && i.ItemType == itemType);
}
