/*
 * Settles who the player meets in a district's boss fight and opens that fight. StartBossFight
 * reads the district's row, has BossGang supply the opponents, and passes them with the dialogues
 * to EnterFight. BossGang keeps its result in the fight storage between attempts, which is what
 * makes a retry meet the same gang. The constructor sets the static Instance, so a controller must
 * be built before Instance is read.
 */
using System.Globalization;
using Boss.Interfaces;
using Analytics.Data;
using Fight.Data;
using Fight.Implementations;
using ZorodeCore.Implementations;
using Fight.Interfaces;
using Initializable.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using FightData = Fight.Implementations.FightData;

namespace Boss.Implementations;

/// <summary>
/// Starts a district's boss fight: the stored boss gang is fought again unchanged after a loss, unless it has grown
/// out of the player's reach, when it is weakened; a district without one gets a fresh gang.
/// </summary>
public sealed class BossController : IInitializable
{
    public const float WeakenFactor = 0.75f;

    private static readonly InstanceHolder<BossController> _instance = new();
    private readonly IBossDataProvider _bosses;
    private readonly IFightStorage? _fights;

    [Inject]
    public BossController(IBossDataProvider bosses, [InjectOptional] IFightStorage? fights)
    {
        _bosses = bosses;
        _fights = fights;
        _instance.Set(this);
    }

    public static BossController? Instance
    {
        get
        {
            if (_instance.HasValue) return _instance.Value;
            Log.Error("BossController instance is not created. Use the constructor to create an instance.");
            return null;
        }
    }

    public void Initialize() { }

    public async Task StartBossFight(int mapId)
    {
        var row = _bosses.GetBossData(mapId);
        if (row is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Boss data for map {0} could not be found.", mapId));
            return;
        }
        var gang = await BossGang(row.MobPresetIds.ToList(), row.PowerFactor);
        Game.inst?.EnterFight(true, new FightData
        {
            mobData = gang,
            dialogueStart = row.DialogueStart,
            dialogeEndWin = row.DialogueEndWin,
            dialogeEndLose = row.DialogueEndLose,
            MechanicName = EMechanicName.BossFight,
        });
    }

    /// <summary>The gang the boss fight uses, stored so a lost attempt meets the same boss.</summary>
    private async Task<MobData> BossGang(List<string> presetIds, float powerFactor)
    {
        var stored = _fights?.GeneratedBossFightData;
        // The strongest gang still within reach. With a factor of 1.5 and a player power of 1000
        // it is 1500.
        var threshold = powerFactor * ZorodeManager.GetMaxPlayerPower();
        // A stored power of zero or less counts as no gang. Without a fight storage this branch
        // runs on each call, since nothing can be kept.
        if (stored is null || stored.power <= 0f)
        {
            var fresh = await MobManager.GenerateMobData(presetIds, EFightType.Bossfight, "");
            _fights?.SetBossFightData(new MobInfo
            {
                type = EFightType.Bossfight,
                power = fresh.power,
                mobsterIDs = fresh.mobsters.Select(static m => m.ID).ToList(),
                MobPresetIds = presetIds,
            });
            return fresh;
        }
        // A gang exactly at the threshold is still replayed unchanged.
        if (stored.power <= threshold) return await MobManager.GenerateMobData(stored);
        // Same mobsters and presets, less power: a stored 2000 against a threshold of 1500 becomes
        // 1500 * 0.75 = 1125, with fractions cut off. The lists are copied, so the stored record
        // isn't shared.
        var weakened = new MobInfo
        {
            type = stored.type,
            power = (int)(threshold * WeakenFactor),
            mobsterIDs = stored.mobsterIDs.ToList(),
            MobPresetIds = stored.MobPresetIds.ToList(),
        };
        var gang = await MobManager.GenerateMobData(weakened);
        // Saved only after generation succeeded; an exception there leaves the earlier gang
        // stored. The next attempt compares against the weakened power.
        _fights?.SetBossFightData(weakened);
        return gang;
    }
}
