namespace Districts.Implementations;

/// <summary>Fills the per-district rubles and authority from the legacy "data.json"; a missing key keeps the default map.</summary>
public sealed class MapsBalanceMigration_1_36_0() : LegacyMembersMigration<MapsBalanceModel>(
    new LegacyMember(nameof(DataContainer.totalRubsPerMap), JTokenType.Object, nameof(MapsBalanceModel.TotalRubsPerMap)),
    new LegacyMember(nameof(DataContainer.lastBalancePerMap), JTokenType.Object, nameof(MapsBalanceModel.LastBalancePerMap)),
    new LegacyMember(nameof(DataContainer.lastAuthorityPerMap), JTokenType.Object, nameof(MapsBalanceModel.LastAuthorityPerMap)));
