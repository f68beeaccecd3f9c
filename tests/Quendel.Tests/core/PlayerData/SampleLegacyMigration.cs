using Newtonsoft.Json.Linq;
using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

/// <summary>Fills the progress model from legacy keys: coins from "energy", records from the legacy case list.</summary>
public sealed class SampleLegacyMigration : AbstractLegacyPlayerDataMigration<SampleProgressModel>
{
    public int Runs { get; private set; }

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        Runs++;
        data[nameof(SampleProgressModel.Coins)] = (int?)legacyData[nameof(DataContainer.energy)] ?? 0;
        var records = new JArray();
        foreach (var c in legacyData[nameof(DataContainer.caseData)] as JArray ?? [])
            records.Add(new JObject
            {
                ["$type"] = "Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests",
                ["Id"] = c["caseID"],
                ["Goods"] = c["count"],
            });
        data[nameof(SampleProgressModel.Records)] = records;
        return data;
    }
}
