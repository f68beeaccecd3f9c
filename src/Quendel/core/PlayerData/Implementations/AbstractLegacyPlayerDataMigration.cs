using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace PlayerData.Implementations;

/// <summary>Shared shape of the one-time "data.json" migrations: model type from T, target version 1.36.0.</summary>
public abstract class AbstractLegacyPlayerDataMigration<TModel> : ILegacyPlayerDataMigration
{
    public virtual Version ToVersion => ModelVersion.Legacy;

    public Type DataType => typeof(TModel);

    public abstract JObject Migrate(JObject data, JObject legacyData);
}
