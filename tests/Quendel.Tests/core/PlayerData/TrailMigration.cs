using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Quendel.Tests.PlayerData;

/// <summary>Appends its target version to the model's "Trail", so a test sees which migrations ran in which order.</summary>
public sealed class TrailMigration(string toVersion) : IPlayerDataMigration
{
    public Version ToVersion { get; } = Version.Parse(toVersion);

    public Type DataType => typeof(SampleProgressModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        ((JArray)data["Trail"]!).Add(ToVersion.ToString());
        return data;
    }
}
