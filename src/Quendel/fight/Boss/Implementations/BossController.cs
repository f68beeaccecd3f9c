using FightData = Fight.Implementations.FightData;
using MobManager = Fight.Implementations.MobManager;

namespace Boss.Implementations;

/// <summary>
/// Starts a district's boss fight: the stored boss gang is fought again unchanged after a loss, unless it has grown
/// out of the player's reach, when it is weakened; a district without one gets a fresh gang from its presets.
/// </summary>
public sealed class BossController : BoundService<BossController>, IInitializable
{
    public const float WeakenFactor = 0.75f;

    private readonly IBossDataProvider _bosses;
    private readonly IFightStorage? _fightStorage;
    private readonly Func<int> _maxPlayerPower;
    private readonly Func<FightData, Task<FightOutcome>> _enterFight;
    private bool _preparing;

    [Inject]
    public BossController(IBossDataProvider bosses, [InjectOptional] IFightStorage? fightStorage)
        : this(bosses, fightStorage, ZorodeManager.GetMaxPlayerPower, static data => Game.inst?.FightAsync(data) ?? Task.FromResult(FightOutcome.NotStarted))
    {
    }

    public BossController(IBossDataProvider bosses, IFightStorage? fightStorage, Func<int> maxPlayerPower, Func<FightData, Task<FightOutcome>> enterFight)
    {
        _bosses = bosses;
        _fightStorage = fightStorage;
        _maxPlayerPower = maxPlayerPower;
        _enterFight = enterFight;
    }

    public void Initialize() { }

    /// <summary>Queues the banner of the district's boss; its press starts the fight.</summary>
    public void ShowBossAnnouncement(int mapId)
    {
        if (!AnnouncementManager.HasInstance) return;
        AnnouncementManager.Instance!.ShowAnnouncement(new BossBattleAnnouncement(mapId));
    }

    public bool IsPreparing => _preparing;

    /// <summary>Enters the district's boss fight; the task ends with its outcome, or as not started when nothing was entered.</summary>
    public async Task<FightOutcome> StartBossFight(int mapId)
    {
        // The banner and the boss button pressed together must enter one fight, not two.
        if (_preparing)
        {
            Log.Info($"[BossController] The boss fight of map {mapId} is already being prepared; the second start is ignored");
            return FightOutcome.NotStarted;
        }
        GameUI.ClearAnnouncements();
        if (GetRow(mapId) is not { } row) return FightOutcome.NotStarted;
        _preparing = true;
        Task<FightOutcome> fight;
        try
        {
            var gang = await GangFor(row);
            fight = _enterFight(new FightData
            {
                mobData = gang,
                MechanicName = EMechanicName.BossFight,
                dialogueStart = row.DialogueStart,
                dialogeEndWin = row.DialogueEndWin,
                dialogeEndLose = row.DialogueEndLose,
            });
        }
        finally
        {
            _preparing = false;
        }
        // Preparing ends with the entry; the fight itself is awaited after it.
        return await fight;
    }

    /// <summary>Builds and stores a fresh boss gang for the district without a fight.</summary>
    public async Task GenerateBoss(int mapId)
    {
        if (GetRow(mapId) is not { } row) return;
        await Fresh(row);
    }

    private BossData? GetRow(int mapId)
    {
        var row = _bosses.GetBossData(mapId);
        if (row is null) Log.Error(string.Format("Boss data for map {0} could not be found.", mapId));
        return row;
    }

    private async Task<MobData> GangFor(BossData row)
    {
        var stored = _fightStorage?.GeneratedBossFightData;
        var threshold = row.PowerFactor * _maxPlayerPower();
        if (stored is null || !(stored.power > 0f)) return await Fresh(row);
        if (stored.power <= threshold) return await MobManager.GenerateMobData(stored);
        var weakened = new MobInfo
        {
            type = stored.type,
            power = (int)(threshold * WeakenFactor),
            mobsterIDs = stored.mobsterIDs.ToList(),
            MobPresetIds = stored.MobPresetIds.ToList(),
        };
        var gang = await MobManager.GenerateMobData(weakened);
        _fightStorage?.SetBossFightData(weakened);
        return gang;
    }

    private async Task<MobData> Fresh(BossData row)
    {
        var gang = await MobManager.GenerateMobData(row.MobPresetIds.ToList(), EFightType.Bossfight, "");
        _fightStorage?.SetBossFightData(new MobInfo
        {
            type = EFightType.Bossfight,
            power = gang.power,
            mobsterIDs = gang.mobsters.Select(static m => m.ID).ToList(),
            MobPresetIds = row.MobPresetIds.ToList(),
        });
        return gang;
    }
}
