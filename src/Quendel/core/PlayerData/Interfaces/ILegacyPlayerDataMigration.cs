namespace PlayerData.Interfaces;

/// <summary>Fills a model that has no save file yet from the old single-file save "data.json".</summary>
public interface ILegacyPlayerDataMigration
{
    /// <summary>Every legacy migration of this build targets 1.36.0.</summary>
    Version ToVersion { get; }

    /// <summary>The model type it fills.</summary>
    Type DataType { get; }

    /// <summary>Fills the model's JSON from the legacy container's keys and returns it (as a rule the same object).</summary>
    JObject Migrate(JObject data, JObject legacyData);
}
