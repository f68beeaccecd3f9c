using AppEntry.Implementations;
using Loadscreen.Views;
using ModalPopup.Implementations;
using ModalPopup.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using ZorodeCore.Implementations;

namespace Quendel.Tests.AppEntry;

/// <summary>A start whose stage throws stops with a Retry over the loading screen, and the Retry finishes it once the cause is gone.</summary>
public sealed class StartupRetryBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private void Consent()
    {
        _boot.GiveConsent();
    }

    [Fact]
    public void A_throwing_stage_asks_for_a_retry_over_the_loading_screen_and_the_retry_reaches_ready_once_the_cause_is_gone()
    {
        Consent();
        _boot.Launch();
        var broken = true;
        // The HUD reads the gang power while the UI starts: a fault there stops the UI stage.
        _boot.Resolve<ZorodeManager>().MaxPlayerEDPSCalculated += _ =>
        {
            if (broken) throw new InvalidOperationException("power table broken");
        };
        var player = new PlayerInput(_boot);
        var modal = _boot.Resolve<ModalPopupView>();
        var loading = _boot.Resolve<LoadingScreenView>();

        ModalSubview Stopped()
        {
            player.Until(() => modal.ActiveSubView?.Title?.text == "Loading stopped", 120, "the start stops with a Retry");
            Assert.False(Game.GameIsReady);
            Assert.True(loading.IsShown);
            Assert.Contains("UI", modal.ActiveSubView!.Description!.text, StringComparison.Ordinal);
            return modal.ActiveSubView;
        }

        // Still broken: the Retry runs the stage again and stops again.
        player.TapOn(Stopped().ButtonConfirm!);
        player.Until(() => _boot.Launcher!.Context.Container.Resolve<GameBootSequence>().Steps.Stops == 2, 120, "the retry runs the stage again");
        var again = Stopped();

        broken = false;
        player.TapOn(again.ButtonConfirm!);
        player.Until(() => Game.GameIsReady, 120, "the retry reaches Ready");
        Assert.Contains(_boot.Logs.Errors, static l => l.Contains("[StartupSteps] The start-up stage 'UI' failed", StringComparison.Ordinal));
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }
}
