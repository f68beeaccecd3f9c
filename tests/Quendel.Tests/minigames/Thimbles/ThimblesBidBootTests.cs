/*
 * Runs the bid game inside the fully booted application and checks how its choice screen shares
 * the display with the rest of the interface. Each test launches with a developer console, waits
 * until the game is ready, adds tickets and starts the game by command, then skips dialogue.
 * Balances are checked through the text really drawn, and closing is tried both by command and by
 * the back key.
 */
using Zorodes.Play;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Thimbles;

/// <summary>The thimbles with a bid in the running game.</summary>
public sealed class ThimblesBidBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    /// <summary>
    /// Counts exact matches after trimming, so a balance drawn by two counters at once gives 2 and
    /// a hidden one gives 0.
    /// </summary>
    private int Shown(string balance) => Zorodes.Play.DrawnTextRecorder.Frame().Count(t => t.Trim() == balance);

    [Fact]
    public void The_bid_choice_shows_each_balance_once_and_the_top_bar_comes_back_after()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        var seeds = global::Economy.Get(EItemType.Seeds).amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(1, Shown(seeds));

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("minigames_add_tickets 3").Status);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("thimbles_start_bid").Status);
        // The skip command is repeated while it succeeds, with 20 frames after each, because an
        // open dialogue comes before the bid choice. The longer wait afterwards lets the screen
        // appear.
        _boot.Frames(60);
        while (_console.Execute("DialogueSkip").IsOk) _boot.Frames(20);
        _boot.Frames(120);

        // The bid counters are up with the seeds among them.
        Assert.True(_boot.Resolve<global::Thimbles_MiniGame.Views.ThimbleBidGameChoiseView>().rootIsActive);
        Assert.Equal(1, Shown(seeds));
        // The bid counters take over from the top bar. With both visible the seed balance would be
        // drawn twice and the count above would fail.
        Assert.False(OverlayUI.inst!.currenciesBar.gameObject.activeSelf);

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("minigames_close").Status);
        _boot.Frames(60);
        Assert.True(OverlayUI.inst.currenciesBar.gameObject.activeSelf);
        Assert.Equal(1, Shown(seeds));
    }

    [Fact]
    public void The_back_key_on_the_bid_choice_leaves_the_game_as_its_exit_button_does()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("minigames_add_tickets 3").Status);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("thimbles_start_bid").Status);
        _boot.Frames(60);
        while (_console.Execute("DialogueSkip").IsOk) _boot.Frames(20);
        _boot.Frames(120);
        var choice = _boot.Resolve<global::Thimbles_MiniGame.Views.ThimbleBidGameChoiseView>();
        Assert.True(choice.rootIsActive);

        // The key has to be reported as handled, and the checks below then make sure that it ended
        // the whole minigame and did not just hide the screen.
        Assert.True(UIStack.BackKey(), "the back key acts on the bid choice");
        _boot.Frames(60);

        Assert.False(choice.rootIsActive);
        Assert.False(((global::Minigames.Implementations.MinigameHubController)_boot.Resolve<global::Minigames.Interfaces.IMinigameHubController>()).HasActiveMinigame);
    }
}
