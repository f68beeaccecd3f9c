/*
 * A sample migration whose result depends on a second model, so a test can see from the trail
 * which settings value it found when it ran.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerData.Interfaces;

namespace Quendel.Tests.PlayerData;

/// <summary>Copies the settings model's language into the progress model's trail, through the model cache.</summary>
public sealed class CopySettingsLanguageMigration(string toVersion) : AbstractCrossModelMigration
{
    public override Version ToVersion { get; } = Version.Parse(toVersion);

    public override Type DataType => typeof(SampleProgressModel);

    public override JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        // Needs _dataProvider to be set before Migrate runs. With version 1.2 and language "en" it
        // appends "1.2:en" to Trail, which must already be an array.
        var settings = _dataProvider!.GetJsonDataCopy<SampleSettingsModel>()!;
        ((JArray)data["Trail"]!).Add(ToVersion + ":" + (string?)settings["Language"]);
        return data;
    }
}
