/*
 * Checks how BossController starts a boss fight, given one boss row for district 3, a power
 * ceiling and a stored gang. Controller builds it around the shared FightStorage and passes Enter
 * as the fight launcher, so no fight is played: the FightData it would have started lands in
 * _entered. The tests seed the storage where they need a gang, call StartBossFight, then read back
 * what was stored, entered or logged.
 */
using Analytics.Data;
using Boss.Data;
using Boss.Implementations;
using Fight.Data;
using Fight.Implementations;
using Quendel.Tests.SharedUtilities;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.Boss;

public sealed class BossControllerTests : StaticsTestBase
{
    private readonly FightStorage _storage = TestServices.Bind(new FightStorage());
    private readonly List<FightData> _entered = new();

    private BossController Controller(float powerFactor, int maxPower) =>
        new(TestServices.Bind(new BossDataProvider([new BossData(3, "boss_a,boss_b", powerFactor, "start", "win", "lose")])), _storage, () => maxPower, Enter);

    private Task<global::FightEnd.Data.FightOutcome> Enter(FightData fight)
    {
        _entered.Add(fight);
        return Task.FromResult(global::FightEnd.Data.FightOutcome.NotStarted);
    }

    private static MobInfo Stored(float power) =>
        new() { type = EFightType.Bossfight, power = power, mobsterIDs = [1003, 101], MobPresetIds = ["boss_a", "boss_b"] };

    /// <summary>
    /// The threshold is factor times maxPower: 1.2 × 1000 = 1200 is below 1500, so that boss drops
    /// to 900; 1.1 × 333 = 366.3, and three quarters of it, 274.725, is cut to 274.
    /// </summary>
    [Theory]
    // A boss grown out of reach is weakened to three quarters of the threshold, truncated, and stored.
    [InlineData(1.2f, 1000, 1500f, 900f)]
    [InlineData(1.1f, 333, 400f, 274f)]
    // At the threshold exactly it is fought unchanged.
    [InlineData(1.5f, 1000, 1500f, 1500f)]
    public async Task A_stored_boss_is_fought_again_unless_it_outgrew_the_player(float factor, int maxPower, float stored, float expected)
    {
        _storage.SetBossFightData(Stored(stored));

        await Controller(factor, maxPower).StartBossFight(3);

        // Only the power may change; the members and presets of the stored gang have to survive
        // the rewrite.
        var kept = _storage.GeneratedBossFightData;
        Assert.Equal(expected, kept.power);
        Assert.Equal([1003, 101], kept.mobsterIDs);
        Assert.Equal(["boss_a", "boss_b"], kept.MobPresetIds);
        var fight = Assert.Single(_entered);
        Assert.Equal(EMechanicName.BossFight, fight.MechanicName);
        Assert.Equal(("start", "win", "lose"), (fight.dialogueStart, fight.dialogeEndWin, fight.dialogeEndLose));
        Assert.Equal(EFightType.Bossfight, fight.mobData!.type);
    }

    [Fact]
    public async Task A_district_without_a_boss_logs_and_starts_nothing()
    {
        await Controller(1f, 100).StartBossFight(4);

        Assert.Empty(_entered);
        Assert.Contains("Boss data for map 4 could not be found.", Logs.Errors);
    }

    [Fact]
    public async Task A_second_start_while_the_first_is_still_under_way_is_ignored_so_only_one_fight_begins()
    {
        _storage.SetBossFightData(Stored(100f));
        BossController? controller = null;
        var entered = 0;
        Task? second = null;
        controller = TestServices.Bind(new BossController(TestServices.Bind(new BossDataProvider([new BossData(3, "boss_a", 1f, "", "", "")])), _storage, () => 1000, _ =>
        {
            // Runs inside the first StartBossFight, which is still waiting for this callback, so
            // the nested call meets a busy controller. The ??= limits the nested call to the first
            // entry; on the later start second is already set.
            entered++;
            // The other button is pressed before the first start has finished.
            second ??= controller!.StartBossFight(3);
            return Task.FromResult(global::FightEnd.Data.FightOutcome.NotStarted);
        }));

        await controller.StartBossFight(3);
        await second!;

        Assert.Equal(1, entered);
        Assert.False(controller.IsPreparing);
        Assert.Contains(Logs.Infos, static l => l.Contains("already being prepared"));

        // A finished start must free the controller again, otherwise no boss fight could begin
        // after the first.
        await controller.StartBossFight(3);
        Assert.Equal(2, entered);
    }
}
