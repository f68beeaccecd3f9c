/*
 * Plays the booted game by simulated input to check which HUD element receives taps and the back
 * key. Both tests go through StartOnTheBoard, which launches the game, picks a character and taps
 * the dialogue away. They then open the boss banner or a kiosk's tile panel by cheat and let
 * frames run until it shows. The checks cover the UI stack for the banner, and the topmost element
 * under a tap for the icons and the panel.
 */
using Quendel.Tests.AppEntry;
using Quendel.Tests.Screens;
using Zorodes.Engine;

namespace Quendel.Tests.UIRoot;

/// <summary>The special offers' HUD icons and the tile panel that opens over the top of the board when the hero stops.</summary>
public sealed class HudOffersBootTests
{
    [Fact]
    public void The_HUD_banner_is_the_topmost_entry_while_it_takes_the_next_tap_and_the_back_key_hides_it()
    {
        using var boot = new BootedGame();
        var finger = StartOnTheBoard(boot);
        var banner = GameUI.inst!.newAchievementView!;
        ((global::Fight.Cheats.FightCheats)boot.Launcher!.Context.Container.Instantiate(typeof(global::Fight.Cheats.FightCheats))).Cmd_start_boss_fight();
        finger.Until(() => banner.IsActive, 300, "the boss banner shows");

        Assert.Same(banner, UIStack.Topmost());
        finger.Escape();
        finger.Frames(60);

        Assert.False(banner.IsActive, "the back key hides the banner");
        // With the banner gone nothing else may be left on the stack, or the next back key would
        // go to it.
        Assert.Null(UIStack.Topmost());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void No_offer_icon_takes_taps_from_under_the_tile_panel_and_each_is_back_once_it_closes(int width, int height)
    {
        using var boot = new BootedGame();
        // The size is set before the launch, so the HUD is laid out for this window from its
        // start.
        Screen.SetSize(width, height);
        var finger = StartOnTheBoard(boot);
        finger.Frames(60);
        var hud = GameUI.inst!;
        Assert.True(hud.SpecialOffersHudRoot!.GetComponentsInChildren<Buttons.MButton>().Length > 0, "an offer shows on the HUD");

        global::TileWindows.Cheats.TileWindowsCheats.Cmd_GoKiosk();
        finger.Until(() => hud.IsTilePanelShown, 600, "the kiosk's tile panel shows");
        finger.Frames(30);
        // The loop may find no icon while the panel is open, and that passes too; an icon it does
        // find must not be covered.
        foreach (var icon in hud.SpecialOffersHudRoot.GetComponentsInChildren<Buttons.MButton>())
            PlayerInput.AssertTopmost(icon);
        PlayerInput.AssertTopmost(global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(hud)!.button!);

        hud.ShowTilePanel(false);
        finger.Frames(10);
        // Read anew after the panel closes, and required to hold something, so that the last loop
        // cannot pass on an empty list.
        var shown = hud.SpecialOffersHudRoot.GetComponentsInChildren<Buttons.MButton>();
        Assert.NotEmpty(shown);
        foreach (var icon in shown) PlayerInput.AssertTopmost(icon);
    }

    /// <summary>A consented start with a leader chosen and the first quest's dialogue read on, by taps.</summary>
    private static PlayerInput StartOnTheBoard(BootedGame boot)
    {
        boot.GiveConsent();
        boot.Launch(tester: true);
        Assert.NotEqual(-1, boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        var finger = new PlayerInput(boot);
        finger.Frames(60);
        // Stops as soon as no dialogue shows and gives up after 20 taps. The 20 frames before each
        // tap give the dialogue time to settle.
        for (var i = 0; i < 20 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            finger.Frames(20);
            finger.Tap("Next");
        }
        return finger;
    }
}
