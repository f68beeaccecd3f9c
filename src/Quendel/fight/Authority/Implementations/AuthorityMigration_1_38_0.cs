using Authority.Models;
using GeneralFlags.Implementations;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Authority.Implementations;

/// <summary>An authority saved before the starting value had its flag gets the flag from the save's history.</summary>
public sealed class AuthorityMigration_1_38_0 : IPlayerDataMigration
{
    public Version ToVersion => StartGrantsHistory.FlagsVersion;

    public Type DataType => typeof(AuthorityModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        data[nameof(AuthorityModel.IsStartAuthorityGranted)] = StartGrantsHistory.WerePaid(jsonStorageDataProvider);
        return data;
    }
}
