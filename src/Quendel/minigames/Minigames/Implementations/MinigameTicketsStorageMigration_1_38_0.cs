using GeneralFlags.Implementations;
using MiniGames.Hub.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;

namespace Minigames.Implementations;

/// <summary>Ticket times saved before the first ticket had its flag get the flag from the save's history.</summary>
public sealed class MinigameTicketsStorageMigration_1_38_0 : IPlayerDataMigration
{
    public Version ToVersion => StartGrantsHistory.FlagsVersion;

    public Type DataType => typeof(MinigameTicketsStorageModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        data[nameof(MinigameTicketsStorageModel.IsStartTicketGranted)] = StartGrantsHistory.WerePaid(jsonStorageDataProvider);
        return data;
    }
}
