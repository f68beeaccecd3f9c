namespace Ads.Implementations;

/// <summary>Carries the legacy "AdPermissions" object into the ad rewards model; without it the map stays empty.</summary>
public sealed class AdRewardsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<AdRewardsModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(AdRewardsModel.AdPermissions)] = LegacyValue(legacyData, nameof(DataContainer.AdPermissions), JTokenType.Object) ?? new JObject();
        return data;
    }
}
