namespace CaseMigration.Implementations;

/// <summary>Carries the legacy "caseData" "list" into the case model; without it the list stays empty.</summary>
public sealed class CaseMigration_1_36_0 : AbstractLegacyPlayerDataMigration<CaseModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var cases = LegacyValue(legacyData, nameof(DataContainer.caseData), JTokenType.Object);
        if (LegacyValue(cases, "list", JTokenType.Array) is { } list) data[nameof(CaseModel.CaseData)] = list;
        return data;
    }
}
