namespace Minigames.Implementations;

/// <summary>At every completed lap each chance tile may become the door to a minigame, chosen by weight.</summary>
public sealed class MinigameTileController : IMinigameTileController, IContainerInitializable, IDisposable
{
    private readonly IMiniGamesDataProvider _data;
    private readonly CancellationTokenSource _lifetime = new();
    private bool _subscribed;

    public MinigameTileController(IMiniGamesDataProvider data) => _data = data;

    public void Initialize() => Subscribe(_lifetime.Token).Forget();

    private async Task Subscribe(CancellationToken ct)
    {
        await Game.WhenCreated(ct);
        MEvent.Forward<LapFinished>(CreateTiles);
        _subscribed = true;
    }

    public void CreateTiles()
    {
        var tiles = Game.inst?.map?.GetTiles<MapTile_Chance>(ETileType.Chance) ?? new List<MapTile_Chance>();
        // Seeded from the game's generator, so a run with a fixed seed rolls the same tiles.
        Roll(tiles, new Random(MRandom.Range(int.MinValue, int.MaxValue)));
    }

    /// <summary>Every tile back to plain chance, then each one alone: the replace chance in 1..100, then a weighted game.</summary>
    public void Roll(IReadOnlyList<MapTile_Chance> tiles, Random random)
    {
        foreach (var tile in tiles) tile.ChangeToChance();
        var rows = _data.GetWeightForMiniGameType().Where(static r => r.SpawnOnMapWeight > 0).ToList();
        var sum = rows.Sum(static r => (long)r.SpawnOnMapWeight);
        if (sum < 1) return;
        var chance = _data.GetMinigameTileReplaceChance();
        foreach (var tile in tiles)
        {
            var r = random.Next(1, 101);
            if (r > chance) continue;
            tile.ChangeToMinigame(Pick(rows, random.NextDouble() * sum));
        }
    }

    public static EMinigameType Pick(IReadOnlyList<MiniGamesMapSpawnData> rows, double x)
    {
        long running = 0;
        foreach (var row in rows)
        {
            running += row.SpawnOnMapWeight;
            if (x <= running) return row.MinigameType;
        }
        return rows[^1].MinigameType;
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        _lifetime.Dispose();
        if (_subscribed) MEvent.Unforward<LapFinished>(CreateTiles);
    }
}
