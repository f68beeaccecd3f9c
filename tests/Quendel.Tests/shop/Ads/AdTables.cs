/*
 * Builds settings for the ad tests by serialising rows to JSON and loading them through the real
 * provider, so the rows pass through its own parsing.
 */
using Ads.Data;
using Ads.Implementations;
using Newtonsoft.Json;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;

namespace Quendel.Tests.AdRewards;

/// <summary>The real settings provider over AdRewardSettings rows given by the test.</summary>
internal static class AdTables
{
    public static RewardAdSettingsProvider Settings(params AdRewardSettingsData[] rows)
    {
        var tables = new FakeRemoteConfigs();
        tables.Tables[ERemoteConfigs.AdRewardSettings] = JsonConvert.SerializeObject(rows);
        var provider = TestServices.Bind(new RewardAdSettingsProvider(tables));
        // Comes after the table is stored, because this call loads it into the provider.
        provider.DataInitialize();
        return provider;
    }

    public static AdRewardSettingsData Row(EAdTarget target, int maxCount = 3, int recoveryTime = 600, int dailyLimit = 10, float rewardValue = 2f) =>
        new() { Target = target, MaxCount = maxCount, RecoveryTime = recoveryTime, DailyLimit = dailyLimit, RewardValue = rewardValue };
}
