namespace Ads.Interfaces;

/// <summary>The AdRewardSettings table and which rewards an advertisement may multiply.</summary>
public interface IRewardAdSettingsProvider : IDataInitializable
{
    bool IsInitialized { get; }

    IReadOnlyList<AdRewardSettingsData> GetAllSettings();

    /// <summary>False when the table has no row for the target.</summary>
    bool TryGetSettings(EAdTarget target, out AdRewardSettingsData settings);

    AdRewardSettingsData GetSettings(EAdTarget target);

    bool IsMultipliable(RewardContainer reward);

    bool IsMultipliable(List<RewardContainer> rewards);

    float GetRewardValue(EAdTarget target);
}
