using Minigames.Data;
using Minigames.Interfaces;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Minigames.Implementations;

/// <summary>The MiniGames settings row and the MiniGamesMapSpawn weights. Without a settings row every value is 0: no refill, no tiles.</summary>
public sealed class MinigameDataProvider : IMiniGamesDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private MiniGamesData? _data;
    private List<MiniGamesMapSpawnData> _spawn = new();

    public MinigameDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public void DataInitialize()
    {
        var rows = _remoteConfigs?.GetData<List<MiniGamesData>>(ERemoteConfigs.MiniGames);
        _data = rows?.FirstOrDefault(static r => r is not null);
        if (_data is null) Log.Error("[MinigameDataProvider] The MiniGames table has no rows; tickets do not refill and no tile becomes a minigame");
        _spawn = _remoteConfigs?.GetData<List<MiniGamesMapSpawnData>>(ERemoteConfigs.MiniGamesMapSpawn)?.Where(static r => r is not null).ToList() ?? new();
    }

    /// <summary>For tests and tools: the rows as the tables would give them.</summary>
    public void SetData(MiniGamesData? data, List<MiniGamesMapSpawnData> spawn)
    {
        _data = data;
        _spawn = spawn;
    }

    public int GetMaxTickets() => _data?.MaxTickets ?? 0;

    public int GetDailyTickets() => _data?.DailyTickets ?? 0;

    public int GetMinigameTileReplaceChance() => _data?.MinimapTileReplaceChance ?? 0;

    public int GetDailyAdvertismentGames() => _data?.DailyAdvertismentGames ?? 0;

    public IReadOnlyList<MiniGamesMapSpawnData> GetWeightForMiniGameType() => _spawn;
}
