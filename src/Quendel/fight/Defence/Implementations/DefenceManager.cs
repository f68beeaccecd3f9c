using System.Reactive.Subjects;
using Defence.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Zorodes.Engine;

/// <summary>
/// Enemy attacks on the player's kiosks: captures owned kiosks within the district's limits and reports each capture.
/// Lap scheduling and enemy gangs join with the fight tables and the mob manager.
/// </summary>
public class DefenceManager : MonoBehaviour
{
    public static DefenceManager? inst;

    public string newAttackSoundRef = "enemy_attack";

    /// <summary>The district's Defence fight row; without one there are no attacks.</summary>
    public BattleInfoData? defenceInfo;

    private readonly Subject<string> _kioskCaptured = new();

    private static bool _noRowReported;

    static DefenceManager()
    {
        PlayerLoop.Resetting += static () =>
        {
            inst = null;
            _noRowReported = false;
        };
    }

    /// <summary>The kiosk id of every kiosk an enemy gang captures.</summary>
    public IObservable<string> OnKioskCaptured => _kioskCaptured;

    public void Init() => inst = this;

    public bool IsEnemyAttackAvailable(int count) => MapBehaviour.inst?.IsAnyAcquiredKiosk(count) ?? false;

    public List<MapTile_Kiosk> GetCapturedKiosks() =>
        MapBehaviour.inst?.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Captured) ?? new List<MapTile_Kiosk>();

    public bool IsAnyCapturedKiosk() => GetCapturedKiosks().Count > 0;

    /// <summary>One attack: up to MobsPerLap random owned kiosks are captured, within the board limit unless ignored.</summary>
    public void GenerateEnemyAttack(bool ignoreLimit)
    {
        var row = defenceInfo;
        if (row is null)
        {
            if (!_noRowReported)
            {
                _noRowReported = true;
                Log.Warning("[DefenceManager] No Defence fight row for this district; no attack");
            }
            return;
        }
        if (MapBehaviour.inst is not { } board) return;
        var candidates = board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired);
        if (candidates.Count == 0) return;
        var held = board.GetTiles(ETileType.Trade, ETileState.Captured).Count;
        if (!ignoreLimit && held >= row.MaxMobsOnBoard) return;
        var n = row.MobsPerLap;
        if (!ignoreLimit)
        {
            if (n < 0) return;
            n = Math.Min(n, row.MaxMobsOnBoard - held);
        }
        if (n <= 0) return;
        // Random keys with a stable sort: ties keep ring order.
        var chosen = candidates.Select(k => (kiosk: k, key: MRandom.Range(0, int.MaxValue)))
            .OrderBy(p => p.key).Take(n).Select(p => p.kiosk).ToList();
        MSound.Play(newAttackSoundRef);
        foreach (var kiosk in chosen)
        {
            kiosk.dontDraw = true;
            kiosk.CaptureTile();
        }
        foreach (var kiosk in chosen) kiosk.AnimateStateChange(false);
        foreach (var kiosk in chosen) _kioskCaptured.OnNext(kiosk.kioskInfo?.ID ?? kiosk.tileID);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
        _kioskCaptured.OnCompleted();
    }
}
