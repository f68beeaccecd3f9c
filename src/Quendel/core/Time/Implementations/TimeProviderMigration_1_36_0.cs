namespace TimeManagement.Implementations;

/// <summary>Takes the countdowns of the legacy "data.json" as they are.</summary>
public sealed class TimeProviderMigration_1_36_0 : AbstractLegacyPlayerDataMigration<TimeProviderModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(TimeProviderModel.TimeEvents)] = legacyData[nameof(DataContainer.TimeEvents)] is JObject { Count: > 0 } events
            ? events.DeepClone()
            : new JObject();
        return data;
    }
}
