/*
 * Lets a tester drive the restart offer and the advertisement panel from the developer console.
 * The offer command asks the controller directly, so the fight conditions in FightRestartOffer are
 * not checked, and the result reaches the log only after the window is answered or the request is
 * refused. The answer command presses the buttons of the shared window and therefore needs an open
 * offer first.
 */
using System.ComponentModel;

namespace FightRestart.Cheats;

/// <summary>Tester views of the second-chance offer and the watch-an-ad panel.</summary>
public sealed class FightRestartCheats
{
    private readonly IFightRestartController _restart;
    private FightSkipAdvertismentView? _skipPanel;

    public FightRestartCheats(IFightRestartController restart) => _restart = restart;

    [Description("Offers the fight restart as after a lost kiosk fight and logs the answer")]
    public void Cmd_fight_restart_offer() => Offer().Forget();

    private async Task Offer() => Log.Info("[FightRestartCheats] Restart granted: " + await _restart.RequestRestart());

    [Description("Answers the open second-chance window: 1 claims it, 0 closes it")]
    public void Cmd_fight_restart_answer([ConsoleRange(0, 1)] int claim)
    {
        var window = FightRestartWindowView.Current;
        if (!window.IsShown) throw Fail("[FightRestartCheats]: the second-chance window is not open");
        // Goes through the buttons' own click methods, so a waiting request sees the same event as
        // from a player.
        if (claim != 0) window.ClickClaim();
        else window.ClickClose();
    }

    private static Zorodes.Engine.DevConsole.ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new Zorodes.Engine.DevConsole.ConsoleRefusedException(message);
    }

    [Description("Shows the watch-an-ad panel and logs the answer")]
    public void Cmd_fight_skip_ad_panel() => Ask().Forget();

    private async Task Ask()
    {
        // The panel is kept between calls and built again only when the stored one is missing or
        // no longer alive.
        if (!_skipPanel.IsAlive()) _skipPanel = FightSkipAdvertismentView.Create();
        Log.Info("[FightRestartCheats] Watch the ad: " + await _skipPanel!.WaitForAdvertising(CancellationToken.None));
    }
}
