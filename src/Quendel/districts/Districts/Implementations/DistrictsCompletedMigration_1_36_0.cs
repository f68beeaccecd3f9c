namespace Districts.Implementations;

/// <summary>Fills the completed quest and achievement ids of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsCompletedMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsCompletedModel>(
    (nameof(MapData.completeQuestData), nameof(DistrictsCompletedModel.Data.CompleteQuestData)),
    (nameof(MapData.completeAchievementData), nameof(DistrictsCompletedModel.Data.CompleteAchievementData)));
