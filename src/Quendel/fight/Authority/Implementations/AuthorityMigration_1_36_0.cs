using Authority.Models;
using PlayerData.Implementations;

namespace Authority.Implementations;

/// <summary>Takes the authority of the legacy "data.json"; a missing or non-integer value keeps the model default.</summary>
public sealed class AuthorityMigration_1_36_0 : AbstractLegacyPlayerDataMigration<AuthorityModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        if (LegacyValue(legacyData, nameof(DataContainer.authority), JTokenType.Integer) is { } authority) data[nameof(AuthorityModel.Authority)] = authority;
        return data;
    }
}
