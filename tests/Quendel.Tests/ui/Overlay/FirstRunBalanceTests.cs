/*
 * Boots the game with its screens, walks it through consent and leader choice, and compares the
 * currency bar with the stored balance after each frame along the way. Mismatches gathers the
 * differences as text, so a failure names the frame, the currency and both values. The steps must
 * run in order: boot until ready, close the popup, wait for the character screen, confirm a
 * leader.
 */
using ModalPopup.Implementations;
using Quendel.Tests.AppEntry;

namespace Quendel.Tests.Overlay;

/// <summary>A new player's first run through the consent and the leader choice, read off the top currency bar.</summary>
public sealed class FirstRunBalanceTests : IDisposable
{
    private readonly BootedGame _boot = new();

    private static readonly EItemType[] Watched = [EItemType.RUB, EItemType.USD];

    private List<string> Mismatches(OverlayUI overlay)
    {
        var wrong = new List<string>();
        foreach (var view in overlay.currencyViews)
        {
            // Counters of other currencies are skipped; the comparison covers RUB and USD only.
            if (Array.IndexOf(Watched, view.type) < 0) continue;
            var expected = MFormat.CurrencyWithIcon(global::Economy.Get(view.type), dark: true);
            if (view.text!.text != expected) wrong.Add($"frame {Zorodes.Engine.Time.frameCount}: {view.type} shows '{view.text.text}', holds '{expected}'");
        }
        return wrong;
    }

    [Fact]
    public void The_bar_shows_the_stored_balance_on_every_frame_of_the_first_run()
    {
        var launcher = _boot.Launch(headless: false);
        var overlay = _boot.Resolve<OverlayUI>();
        var wrong = new List<string>();
        Assert.Equal(-1, _boot.RunUntilReady());

        _boot.Resolve<ModalPopupController>().ForceClose();
        // The frame limit turns a character screen that never appears into a failed assert below
        // instead of an endless loop.
        for (var i = 0; i < BootedGame.MaxFrames && !overlay.IsCharacterScreenShown; i++)
        {
            _boot.Frame();
            wrong.AddRange(Mismatches(overlay));
        }
        Assert.True(overlay.IsCharacterScreenShown);
        var screen = overlay.characterScreen!;
        screen.currentPosition = 0;
        screen.Confirm();
        for (var i = 0; i < 30; i++)
        {
            _boot.Frame();
            wrong.AddRange(Mismatches(overlay));
        }

        Assert.True(Game.GameIsReady);
        // Positive balances show that the run really granted money, so the bar was not merely
        // compared with zeros.
        Assert.True(global::Economy.Get(EItemType.RUB).amount > 0);
        Assert.True(global::Economy.Get(EItemType.USD).amount > 0);
        Assert.Empty(wrong);
        Assert.NotNull(launcher);
    }

    public void Dispose() => _boot.Dispose();
}
