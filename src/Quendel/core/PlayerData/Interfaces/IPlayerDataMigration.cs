namespace PlayerData.Interfaces;

/// <summary>Brings a model's JSON up to <see cref="ToVersion"/>; one per model change.</summary>
public interface IPlayerDataMigration
{
    Version ToVersion => new(1, 37, 0);

    Type DataType { get; }

    /// <summary>Gets a private copy of the model's JSON and the other models as they were before this version's group.</summary>
    JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider);
}
