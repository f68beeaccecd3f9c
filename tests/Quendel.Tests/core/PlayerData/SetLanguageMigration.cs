/*
 * Sets the language of a settings save to the constructor's value, changing the given JSON in
 * place and returning it without using the provider.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Quendel.Tests.PlayerData;

public sealed class SetLanguageMigration(string toVersion, string language) : IPlayerDataMigration
{
    public Version ToVersion { get; } = Version.Parse(toVersion);

    public Type DataType => typeof(SampleSettingsModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        data["Language"] = language;
        return data;
    }
}
