using Authority.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace Authority.Implementations;

/// <summary>Takes the authority of the legacy "data.json"; a missing or non-integer value keeps the model default.</summary>
public sealed class AuthorityMigration_1_36_0 : AbstractLegacyPlayerDataMigration<AuthorityModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var token = legacyData[nameof(DataContainer.authority)];
        if (token is null || token.Type == JTokenType.Null) return data;
        if (token.Type == JTokenType.Integer) data[nameof(AuthorityModel.Authority)] = token.DeepClone();
        else Log.Warning($"[{nameof(AuthorityMigration_1_36_0)}] Legacy \"authority\" is not an integer ({token}); it starts at 0");
        return data;
    }
}
