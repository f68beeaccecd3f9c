namespace ZorodeCards.Implementations;

/// <summary>Fills the zorode collection from the legacy "data.json" keys; an absent or null key keeps the empty default.</summary>
public sealed class ZorodesMigration_1_36_0() : LegacyMembersMigration<ZorodesModel>(
    new LegacyMember(nameof(DataContainer.zorodeCards), JTokenType.Array, nameof(ZorodesModel.ZorodeCards)),
    // The legacy key is spelled "DistinctStartZorodeCards".
    new LegacyMember(nameof(DataContainer.DistinctStartZorodeCards), JTokenType.Object, nameof(ZorodesModel.DistrictStartZorodeCards)),
    new LegacyMember(nameof(DataContainer.gangPreset), JTokenType.Array, nameof(ZorodesModel.GangPreset)));
