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

    /// <summary>Where a seeded new profile stands after <paramref name="throws"/> throws, frame count included.</summary>
    private static string PlayedTo(int throws)
    {
        using var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, playIn: throws);
        var hero = global::Game.inst?.hero;
        return player.Where + "\ntile " + hero?.currentTile?.name + ", won " + player.FightsWon + ", lost " + player.FightsLost + ", returns " + player.Returns;
    }
}
