using System.ComponentModel;
using FightRestart.Interfaces;
using FightRestart.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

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

    [Description("Shows the watch-an-ad panel and logs the answer")]
    public void Cmd_fight_skip_ad_panel() => Ask().Forget();

    private async Task Ask()
    {
        if (!_skipPanel.IsAlive()) _skipPanel = FightSkipAdvertismentView.Create();
        Log.Info("[FightRestartCheats] Watch the ad: " + await _skipPanel!.WaitForAdvertising(CancellationToken.None));
    }
}
