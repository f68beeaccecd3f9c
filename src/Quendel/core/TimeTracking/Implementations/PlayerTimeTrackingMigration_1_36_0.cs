/*
 * Carries play times from the legacy save into the new data, returning it unchanged when the
 * legacy section is missing or not an object.
 */
namespace TimeTracking.Implementations;

/// <summary>Copies the play times recorded in the legacy "data.json"; members it lacks keep their defaults.</summary>
public sealed class PlayerTimeTrackingMigration_1_36_0 : AbstractLegacyPlayerDataMigration<PlayerTimeTrackingModel>
{
    /// <summary>
    /// Each name is both the legacy key read and the new key written, so renaming a model field
    /// changes both.
    /// </summary>
    private static readonly string[] Members =
    [
        nameof(PlayerTimeTrackingModel.LastOpenedTime),
        nameof(PlayerTimeTrackingModel.LastClosedTime),
        nameof(PlayerTimeTrackingModel.TotalTimeInGame),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        if (legacyData[nameof(DataContainer.PlayerTimeTrackingModel)] is not JObject legacy) return data;
        foreach (var member in Members)
        {
            var value = legacy[member];
            if (value is not null && value.Type != JTokenType.Null) data[member] = value.DeepClone();
        }
        return data;
    }
}
