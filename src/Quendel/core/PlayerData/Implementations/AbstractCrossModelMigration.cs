namespace PlayerData.Implementations;

/// <summary>A version migration that also reads other models; the controller hands it the model cache before it runs.</summary>
public abstract class AbstractCrossModelMigration : IPlayerDataMigration
{
    protected IJsonStorageDataProvider? _dataProvider;

    public void SetModelsProvider(IJsonStorageDataProvider provider) => _dataProvider = provider;

    public abstract Version ToVersion { get; }

    public abstract Type DataType { get; }

    public abstract JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider);
}
