using Districts.Models;
using PlayerData.Implementations;

namespace Districts.Implementations;

/// <summary>Fills the per-district rubles and authority from the legacy "data.json"; a missing key keeps the default map.</summary>
public sealed class MapsBalanceMigration_1_36_0 : AbstractLegacyPlayerDataMigration<MapsBalanceModel>
{
    private static readonly (string Legacy, string Model)[] Map =
    [
        (nameof(DataContainer.totalRubsPerMap), nameof(MapsBalanceModel.TotalRubsPerMap)),
        (nameof(DataContainer.lastBalancePerMap), nameof(MapsBalanceModel.LastBalancePerMap)),
        (nameof(DataContainer.lastAuthorityPerMap), nameof(MapsBalanceModel.LastAuthorityPerMap)),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        foreach (var (legacy, model) in Map)
            if (LegacyValue(legacyData, legacy, JTokenType.Object) is { } value) data[model] = value;
        return data;
    }
}
