using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Quendel.Tests.PlayerData;

public sealed class FailingMigration(string toVersion) : IPlayerDataMigration
{
    public Version ToVersion { get; } = Version.Parse(toVersion);

    public Type DataType => typeof(SampleProgressModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider) =>
        throw new InvalidOperationException("the old shape is not what this migration expects");
}
