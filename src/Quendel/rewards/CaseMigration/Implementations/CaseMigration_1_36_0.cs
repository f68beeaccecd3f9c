using CaseMigration.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace CaseMigration.Implementations;

/// <summary>Carries the legacy "caseData" "list" into the case model; without it the list stays empty.</summary>
public sealed class CaseMigration_1_36_0 : AbstractLegacyPlayerDataMigration<CaseModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        if (legacyData[nameof(DataContainer.caseData)] is not JObject cases) return data;
        var list = cases["list"];
        if (list is null || list.Type == JTokenType.Null) return data;
        if (list.Type == JTokenType.Array) data[nameof(CaseModel.CaseData)] = list.DeepClone();
        else Log.Warning($"[{nameof(CaseMigration_1_36_0)}] Legacy \"caseData\" \"list\" is not a list; no cases are carried over");
        return data;
    }
}
