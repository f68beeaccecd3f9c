/// <summary>
/// Enemy attacks on the player's kiosks: every few laps an enemy gang captures some owned kiosks within the
/// district's limits and holds them until the player wins them back. Each capture is reported on a stream.
/// </summary>
public class DefenceManager : MonoBehaviour
{
    private static readonly ServiceForward<DefenceManager> _instance = new();
    public static DefenceManager? inst => _instance.ValueOrNull;

    public string newAttackSoundRef = "enemy_attack";

    private readonly Subject<string> _kioskCaptured = new();
    private readonly Action _onLapCompleted;
    private IFightDataProvider? _fightData;
    private IFightStorage? _fightStorage;
    private IPlayerStatsStorage? _stats;
    private IDistrictsStorage? _districts;
    private bool _subscribed;

    public DefenceManager() => _onLapCompleted = OnLapCompleted;

    /// <summary>The kiosk id of every kiosk an enemy gang captures.</summary>
    public IObservable<string> OnKioskCaptured => _kioskCaptured;

    [Inject]
    public void Install(IFightDataProvider fightData, IFightStorage fightStorage, [InjectOptional] IPlayerStatsStorage? stats,
        [InjectOptional] IDistrictsStorage? districts)
    {
        _fightData = fightData;
        _fightStorage = fightStorage;
        _stats = stats;
        _districts = districts;
    }

    // The board object is made by the game root; without an install it takes the running services.
    private IFightDataProvider? FightDataSource => _fightData ??= FightDataProvider.HasInstance ? FightDataProvider.Instance : null;
    private IFightStorage? Storage => _fightStorage ??= FightStorage.HasInstance ? FightStorage.Instance : null;
    private IPlayerStatsStorage? Stats => _stats ??= PlayerStatsStorage.Instance;
    private int District => (_districts ??= DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null)?.DistrictIndex ?? 0;
    private int TotalLaps => Stats?.GetIntStat(EPlayerStat.TotalLaps) ?? 0;

    /// <summary>The district's Defence row; without one the district has no attacks.</summary>
    public BattleInfoData? DefenceInfo => FightDataSource?.GetBattleInfo(District, EFightType.Defence);

    /// <summary>Follows the lap ends and schedules the next attack.</summary>
    public void Init()
    {
        if (!_subscribed)
        {
            MEvent.Forward<LapFinished>(_onLapCompleted);
            _subscribed = true;
        }
        ScheduleAtStartup();
    }

    private void ScheduleAtStartup()
    {
        var row = DefenceInfo;
        var storage = Storage;
        if (storage is null) return;
        if (row is null)
        {
            Log.Info($"[DefenceManager] District {District} has no Defence fight row; no attacks are scheduled");
            return;
        }
        var (x, y) = row.LapRange;
        var saved = storage.NextLapCount;
        var total = TotalLaps;
        // A saved lap that still lies ahead is the schedule itself, not a distance: keep it across starts.
        var keep = saved != 0 && ((saved >= x && saved <= y) || (saved > total && saved <= total + y));
        if (!keep) storage.NextLapCount = total + MRandom.Range(x, y + 1);
        Log.Info(string.Format("Next attack at lap {0}", storage.NextLapCount));
    }

    /// <summary>The lap-end check, after the lap counters grew.</summary>
    public void OnLapCompleted()
    {
        var row = DefenceInfo;
        var storage = Storage;
        if (row is null || storage is null) return;
        var total = TotalLaps;
        if (storage.NextLapCount == 0)
        {
            storage.NextLapCount = total + MRandom.Range(row.LapRange.x, row.LapRange.y);
            return;
        }
        if (total >= storage.NextLapCount) GenerateEnemyAttack(false);
    }

    public bool IsEnemyAttackAvailable(int count) => MapBehaviour.inst?.IsAnyAcquiredKiosk(count) ?? false;

    public List<MapTile_Kiosk> GetCapturedKiosks() =>
        MapBehaviour.inst?.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Captured) ?? new List<MapTile_Kiosk>();

    public bool IsAnyCapturedKiosk() => GetCapturedKiosks().Count > 0;

    /// <summary>Starts one attack and returns at once; the kiosks are captured as their gangs are made.</summary>
    public void GenerateEnemyAttack(bool ignoreLimit) => Attack(ignoreLimit).Forget();

    /// <summary>One attack: up to MobsPerLap random owned kiosks are captured, within the board limit unless ignored.</summary>
    public async Task Attack(bool ignoreLimit)
    {
        var row = DefenceInfo;
        if (row is null || MapBehaviour.inst is not { } board) return;
        var candidates = board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired);
        if (candidates.Count == 0) return;
        var held = board.GetTiles(ETileType.Trade, ETileState.Captured).Count;
        var n = ChooseCount(row, held, ignoreLimit);
        if (n <= 0) return;
        var chosen = Choose(candidates, n);
        MSound.Play(newAttackSoundRef);
        if (Storage is { } storage) storage.NextLapCount = TotalLaps + MRandom.Range(row.LapRange.x, row.LapRange.y);
        foreach (var kiosk in chosen)
        {
            var gang = await MobManager.GenerateRandomMobData(EFightType.Defence);
            if (!kiosk.IsAlive()) return;
            kiosk.MobData = gang;
            kiosk.dontDraw = true;
            kiosk.CaptureTile();
        }
        foreach (var kiosk in chosen) kiosk.AnimateStateChange(false);
        foreach (var kiosk in chosen) _kioskCaptured.OnNext(kiosk.kioskInfo?.ID ?? kiosk.tileID);
    }

    /// <summary>How many kiosks one attack takes: MobsPerLap, within the room the board limit leaves unless ignored.</summary>
    public static int ChooseCount(BattleInfoData row, int held, bool ignoreLimit)
    {
        if (ignoreLimit) return row.MobsPerLap;
        if (held >= row.MaxMobsOnBoard || row.MobsPerLap < 0) return 0;
        return Math.Min(row.MobsPerLap, row.MaxMobsOnBoard - held);
    }

    /// <summary>The first <paramref name="n"/> kiosks by a random key each; equal keys keep ring order.</summary>
    public static List<MapTile_Kiosk> Choose(List<MapTile_Kiosk> candidates, int n)
    {
        var keys = AttackKeyGenerator.Fresh();
        var keyed = new List<(MapTile_Kiosk kiosk, int key)>(candidates.Count);
        foreach (var kiosk in candidates) keyed.Add((kiosk, keys.Next()));
        // OrderBy is stable: equal keys keep ring order.
        return keyed.OrderBy(static p => p.key).Take(n).Select(static p => p.kiosk).ToList();
    }

    protected override void OnDestroy()
    {
        if (_subscribed) MEvent.Unforward<LapFinished>(_onLapCompleted);
        _subscribed = false;
        _kioskCaptured.OnCompleted();
    }
}
