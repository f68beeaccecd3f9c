using PlayerData.Implementations;
using ZorodeCards.Models;

namespace ZorodeCards.Implementations;

/// <summary>Fills the zorode collection from the legacy "data.json" keys; an absent or null key keeps the empty default.</summary>
public sealed class ZorodesMigration_1_36_0 : AbstractLegacyPlayerDataMigration<ZorodesModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        if (LegacyValue(legacyData, nameof(DataContainer.zorodeCards), JTokenType.Array) is { } cards) data[nameof(ZorodesModel.ZorodeCards)] = cards;
        // The legacy key is spelled "DistinctStartZorodeCards".
        if (LegacyValue(legacyData, nameof(DataContainer.DistinctStartZorodeCards), JTokenType.Object) is { } snapshots)
            data[nameof(ZorodesModel.DistrictStartZorodeCards)] = snapshots;
        if (LegacyValue(legacyData, nameof(DataContainer.gangPreset), JTokenType.Array) is { } preset) data[nameof(ZorodesModel.GangPreset)] = preset;
        return data;
    }
}
