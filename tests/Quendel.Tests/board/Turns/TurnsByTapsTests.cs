using Xunit.Abstractions;
using Zorodes.Engine;

namespace Quendel.Tests.Turns;

/// <summary>
/// Throws by taps alone through the desktop's headless host, from a seeded profile: ROLL, the popups, the fights
/// entered and finished, a night away when the energy runs out.
/// </summary>
public sealed class TurnsByTapsTests
{
    private readonly ITestOutputHelper _output;

    public TurnsByTapsTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_played_in_profile_makes_twenty_throws_with_the_screens_whole_after_every_step()
    {
        using var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, checkScreens: true);
        var before = player.Throws;

        SeededTurns.Play(player, 20);

        _output.WriteLine(player.Where);
        Assert.Equal(before + 20, player.Throws);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void The_same_seed_plays_to_the_same_end()
    {
        var first = PlayedTo(throws: 12);
        var second = PlayedTo(throws: 12);

        _output.WriteLine(first);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_player_the_district_boss_beats_throws_on_before_the_next_try()
    {
        using var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, draw: false);
        Assert.True(player.PlayUntil(static () => LostBossFight() is not null, 300_000), "no boss fight lost: " + player.Where);
        var lost = LostBossFight();
        var throws = player.Throws;

        // A new boss fight, or the throws after which the boss is tried whatever the gang's power.
        player.PlayUntil(() => NewBossFight(lost) || player.Throws >= throws + BossRetry.ThrowsBetweenTries, 100_000);

        _output.WriteLine(player.Where);
        Assert.True(player.Throws > throws, "straight back into the boss fight: " + string.Join("\n", player.Trace.TakeLast(12)));
    }

    private static object? LostBossFight() =>
        global::Fight.Implementations.FightManager.HasInstance && global::Fight.Implementations.FightManager.inst is
        {
            hasFinished: true,
            fightData: { result: global::Fight.Data.EFightResult.Defeat, mobData.type: global::Fight.Data.EFightType.Bossfight } data,
        } ? data : null;

    private static bool NewBossFight(object? lost) =>
        global::Game.inst?.CurrentFightData is { mobData.type: global::Fight.Data.EFightType.Bossfight } data && !ReferenceEquals(data, lost);

    /// <summary>Where a seeded new profile stands after <paramref name="throws"/> throws, frame count included.</summary>
    private static string PlayedTo(int throws)
    {
        using var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, playIn: throws);
        var hero = global::Game.inst?.hero;
        return player.Where + "\ntile " + hero?.currentTile?.name + ", won " + player.FightsWon + ", lost " + player.FightsLost + ", returns " + player.Returns;
    }
}
