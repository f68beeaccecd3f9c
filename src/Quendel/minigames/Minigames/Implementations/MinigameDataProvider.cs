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
        var rows = _remoteConfigs?.GetData<List<MiniGamesData?>>(ERemoteConfigs.MiniGames);
        // One settings row: a wild count would refill or cap the tickets without bound.
        _data = rows is null ? null : TableRows.Checked(ERemoteConfigs.MiniGames, rows.Take(1), static _ => 0, Problem).FirstOrDefault();
        if (_data is null) Log.Error("[MinigameDataProvider] The MiniGames table has no rows; tickets do not refill and no tile becomes a minigame");
        _spawn = _remoteConfigs?.GetData<List<MiniGamesMapSpawnData>>(ERemoteConfigs.MiniGamesMapSpawn)?.Where(static r => r is not null).ToList() ?? new();
    }

    /// <summary>Far above any authored count.</summary>
    public const int MaxCount = 1000;

    /// <summary>Why the settings row cannot be used, or null when its values are in range.</summary>
    public static string? Problem(MiniGamesData r) => TableRows.First(
        TableRows.OutOfRange(nameof(r.MaxTickets), r.MaxTickets, 0, MaxCount),
        TableRows.OutOfRange(nameof(r.DailyTickets), r.DailyTickets, 0, MaxCount),
        TableRows.OutOfRange(nameof(r.DailyAdvertismentGames), r.DailyAdvertismentGames, 0, MaxCount),
        TableRows.OutOfRange(nameof(r.MinimapTileReplaceChance), r.MinimapTileReplaceChance, 0, 100));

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
