namespace Districts.Implementations;

/// <summary>Fills the laps, throws and jail escapes of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsStatsMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsStatsModel>(
    (nameof(MapData.LapsCount), nameof(DistrictsStatsModel.Data.LapsCount)),
    (nameof(MapData.rollsData), nameof(DistrictsStatsModel.Data.RollsData)),
    (nameof(MapData.jailEscapeData), nameof(DistrictsStatsModel.Data.JailEscapeData)))
{
    // The lap count is an integer whatever the legacy file held; a missing or null one counts no laps.
    protected override void Copy(JObject record, string legacy, JObject result, string model)
    {
        if (legacy != nameof(MapData.LapsCount))
        {
            base.Copy(record, legacy, result, model);
            return;
        }
        var laps = record[legacy];
        result[model] = laps?.Type == JTokenType.Integer ? (int)laps : 0;
    }
}
