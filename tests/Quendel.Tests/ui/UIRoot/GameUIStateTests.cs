/*
 * Covers the HUD's state machine: which state shows the board HUD, what it does to the hero, and
 * when StateChanged is raised. The fixture starts on the board state, Rovuvora, with an idle hero;
 * tests leave it through SetGameUIState, DrawTile or DrawFight and come back. Window bookkeeping,
 * the debug switches and the tap test on the board are checked here too.
 */
using Hero.Enums;
using Quendel.Tests.Screens;
using Shop.Implementations;

namespace Quendel.Tests.UIRoot;

public sealed class GameUIStateTests : HudFixture
{
    [Theory]
    [InlineData(EHeroState.Moving, false, false)]
    [InlineData(EHeroState.None, true, true)]
    public void Returning_to_the_board_shows_the_hud_and_the_tile_panel_only_for_an_idle_hero(EHeroState heroState, bool panel, bool raised)
    {
        // The pause freezes the hero where it was; the return gives that state back.
        Hero.state = heroState;
        Hud.SetGameUIState(EGameUIState.Paused);
        Assert.Equal(EHeroState.ViewingCard, Hero.state);
        // Subscribed after the pause, so the list holds only what the return raises: nothing for a
        // hero who is still moving.
        var changes = new List<EGameUIState>();
        Hud.StateChanged += changes.Add;

        Hud.SetGameUIState(EGameUIState.Rovuvora);

        Assert.Equal(EGameUIState.Rovuvora, Hud.state);
        Assert.True(Hud.IsUiShown);
        Assert.Equal(panel, Hud.IsTilePanelShown);
        Assert.Equal(raised ? [EGameUIState.Rovuvora] : [], changes);
        Assert.Equal(heroState, Hero.state);
    }

    /// <summary>
    /// A fight hides the HUD like the other states but leaves the hero's state at None; the others
    /// set ViewingCard. Coming back restores None in each case.
    /// </summary>
    [Theory]
    [InlineData(EGameUIState.Tile, EHeroState.ViewingCard, false)]
    [InlineData(EGameUIState.Home, EHeroState.ViewingCard, false)]
    [InlineData(EGameUIState.Paused, EHeroState.ViewingCard, false)]
    [InlineData(EGameUIState.Minigames, EHeroState.ViewingCard, false)]
    [InlineData(EGameUIState.Fight, EHeroState.None, false)]
    public void Each_state_hides_the_board_hud_and_freezes_the_hero_where_it_must(EGameUIState next, EHeroState heroState, bool hudShown)
    {
        Hud.SetGameUIState(next);
        Assert.Equal((heroState, hudShown, false), (Hero.state, Hud.IsUiShown, Hud.IsTilePanelShown));

        Hud.SetGameUIState(EGameUIState.Rovuvora);
        Assert.Equal((EHeroState.None, true), (Hero.state, Hud.IsUiShown));
    }

    [Fact]
    public void Setting_the_current_state_again_changes_nothing()
    {
        var changes = 0;
        Hud.StateChanged += _ => changes++;
        // The panel is hidden by hand first. Had the repeated state run the return again, the idle
        // hero would have brought the panel back.
        Hud.ShowTilePanel(false);
        Hud.SetGameUIState(EGameUIState.Rovuvora);
        Assert.Equal((0, false), (changes, Hud.IsTilePanelShown));
    }

    /// <summary>
    /// DrawTile(false) may arrive while another state is active; a paused game must then stay
    /// paused.
    /// </summary>
    [Theory]
    [InlineData(EGameUIState.Paused, EGameUIState.Paused)]
    [InlineData(EGameUIState.Tile, EGameUIState.Rovuvora)]
    public void Closing_a_tile_returns_to_the_board_only_from_the_tile_state(EGameUIState from, EGameUIState expected)
    {
        Hud.SetGameUIState(from);
        Hud.DrawTile(false);
        Assert.Equal(expected, Hud.state);
    }

    [Fact]
    public void A_fight_closes_the_board_windows_first_and_its_end_returns_to_the_board()
    {
        var attack = Build<RecordingScreen>();
        var kiosk = Build<RecordingScreen>();
        Hud.attackWindow = attack;
        Hud.kioskWindow = kiosk;
        attack.Show(true);
        kiosk.Show(true);
        // Recorded inside the StateChanged handler, because a check after DrawFight could not tell
        // whether the windows closed before or after the state was announced.
        var closedWhenFightStarts = false;
        Hud.StateChanged += s => { if (s == EGameUIState.Fight) closedWhenFightStarts = !attack.rootIsActive && !kiosk.rootIsActive; };

        Hud.DrawFight(true);
        Assert.Equal((EGameUIState.Fight, true), (Hud.state, closedWhenFightStarts));
        Hud.DrawFight(false);
        Assert.Equal(EGameUIState.Rovuvora, Hud.state);
    }

    [Fact]
    public void The_all_closed_check_ignores_the_gang_screen_but_counts_the_shop_and_the_board_windows()
    {
        using var fixture = new Quendel.Tests.ShopScreen.ShopFixture();
        var shop = fixture.Screen;
        Hud.Init(null, shop, null, null);
        var gang = Build<RecordingScreen>();
        var attack = Build<RecordingScreen>();
        Hud.gangScreen = gang;
        Hud.attackWindow = attack;

        // An open gang screen does not count as an open window, yet CloseAllWindows below closes
        // it as well.
        gang.Show(true);
        Assert.True(Hud.AreAllWindowsClosed());
        shop.Show();
        Assert.False(Hud.AreAllWindowsClosed());
        shop.Hide();
        attack.Show(true);
        Assert.False(Hud.AreAllWindowsClosed());

        Hud.CloseAllWindows();
        Assert.True(Hud.AreAllWindowsClosed());
        Assert.False(gang.rootIsActive);
    }

    /// <summary>
    /// Index 0 shows the top panel alone, 1 adds the console and 2 hides both.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    public void The_debug_feature_index_switches_the_console_and_the_top_panel(int index, bool console, bool topPanel)
    {
        Hud.SetUIDebugFeature(index);
        Assert.Equal((console, topPanel), (Hud.devConsoleGroup!.blocksRaycasts, Hud.topPanelGroup!.blocksRaycasts));
        // Alpha has to change together with blocksRaycasts, or an invisible group could still
        // catch taps.
        Assert.Equal((console ? 1f : 0f, topPanel ? 1f : 0f), (Hud.devConsoleGroup.alpha, Hud.topPanelGroup.alpha));
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(10f, true)]
    public void A_release_near_its_press_over_the_board_is_a_tap(float distance, bool tap)
    {
        // With a limit of 20, moving 10 is a tap and moving 30 is not. The event carries the
        // release point, here (110, 480), not the press.
        Hud.maxDeltaTouch = 20f;
        var raised = new List<System.Numerics.Vector2>();
        Hud.OnTouchEvent += raised.Add;
        // A spot between the status strip and the dice button, where no HUD element lies.
        var press = new System.Numerics.Vector2(100f, 480f);
        var release = press + new System.Numerics.Vector2(distance, 0f);

        Assert.Equal(tap, Hud.ReleaseAt(press, release));
        Assert.Equal(tap ? [release] : [], raised);
    }

    [Fact]
    public void A_release_over_a_hud_element_is_no_tap()
    {
        Frames(1);
        var onDice = CenterOf(Hud.rollDiceButton!);
        // Press and release are the same point, so distance cannot be the reason for the refusal;
        // only the button under it can.
        Assert.False(Hud.ReleaseAt(onDice, onDice));
    }
}
