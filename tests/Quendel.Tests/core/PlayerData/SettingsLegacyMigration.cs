/*
 * Carries the sound switch over from legacy data, using true when its section or value is missing,
 * and counts its runs for tests.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

public sealed class SettingsLegacyMigration : AbstractLegacyPlayerDataMigration<SampleSettingsModel>
{
    public int Runs { get; private set; }

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        Runs++;
        data[nameof(SampleSettingsModel.Sound)] = (bool?)legacyData[nameof(DataContainer.userSettings)]?["enableSound"] ?? true;
        return data;
    }
}
