using GeneralFlags.Implementations;
using Hero.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Hero.Implementations;

/// <summary>A profile saved before the starting balance had its flag gets the flag from the save's history.</summary>
public sealed class HeroMigration_1_38_0 : IPlayerDataMigration
{
    public Version ToVersion => StartGrantsHistory.FlagsVersion;

    public Type DataType => typeof(HeroModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        if (data[nameof(HeroModel.IsStartBalanceGranted)] is not { Type: JTokenType.Boolean })
            data[nameof(HeroModel.IsStartBalanceGranted)] = StartGrantsHistory.WerePaid(jsonStorageDataProvider);
        return data;
    }
}
