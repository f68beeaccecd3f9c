/*
 * Checks the panel that offers the window of the tile the hero stands on. Enable(true) is a
 * request: the panel looks at the hero's current tile, its visit lock and the minigame menu, and
 * shows or hides itself accordingly. Some tests call Enable or Draw directly, while others go the
 * whole way from a stop on the kiosk to a tap that opens its window. Visibility is read from
 * IsShown, the alpha of the canvas group and the last played animation state.
 */
using Map.Data;
using TileWindows.Views;
using Zorodes.Engine;

namespace Quendel.Tests.TileWindows;

/// <summary>The HUD's tile panel: which tiles get it, what it shows, and when it plays its two states.</summary>
public sealed class TilePanelDrawerTests : TileWindowsFixture
{
    public TilePanelDrawerTests()
    {
        // Without the clips the panel's alpha follows at once, so a replay is visible.
        Panel.animator = null;
    }

    [Theory]
    [InlineData(ETileType.Chance, false)]
    [InlineData(ETileType.XATA, false)]
    [InlineData(ETileType.Fight, false)]
    [InlineData(ETileType.Granny, false)]
    [InlineData(ETileType.Hospital, false)]
    [InlineData(ETileType.Jail, false)]
    [InlineData(ETileType.Trade, true)]
    [InlineData(ETileType.Business, true)]
    [InlineData(ETileType.Store, true)]
    public void OnlyTileKindsWithAWindowGetThePanel(ETileType kind, bool shown)
    {
        // KindTile reports any kind without the rest of a real tile, so only the kind decides the
        // outcome here.
        var tile = new GameObject("Tile").AddComponent<KindTile>();
        tile.kind = kind;
        Hero.currentTile = tile;

        Panel.Enable(true);

        Assert.Equal(shown, Panel.IsShown());
        Assert.Equal(shown ? 1f : 0f, Panel.canvasGroup!.alpha);
    }

    [Fact]
    public void ATileLockedForThisVisitGetsNoPanel()
    {
        Kiosk.LockedForThisVisit = true;

        Panel.Enable(true);

        Assert.False(Panel.IsShown());
    }

    [Fact]
    public void EnablingAShownPanelReplaysNothing()
    {
        Panel.Enable(true);
        // A half alpha set by hand acts as a marker: a replayed show would put it back to 1 at
        // once, since the animator is removed.
        Panel.canvasGroup!.alpha = 0.5f;

        Panel.Enable(true);

        Assert.Equal(0.5f, Panel.canvasGroup.alpha);
        Assert.Equal(TilePanelDrawer.ShowAnimationState, Panel.LastPlayedState);
    }

    [Fact]
    public void TheMinigameMenuHidesThePanelAndItComesBackOnceTheMenuCloses()
    {
        var hub = new SwitchableHub();
        // The game root has to hold this hub before the first Enable, so that the panel sees the
        // menu open and close.
        StartGameWith(hub);
        Panel.Enable(true);

        hub.IsMenuOpen = true;
        // Enable(true) hides a shown panel while the menu is open. Once the menu has closed,
        // another Enable(true) brings it back.
        Panel.Enable(true);

        Assert.False(Panel.IsShown());
        Assert.Equal(TilePanelDrawer.HideAnimationState, Panel.LastPlayedState);

        hub.IsMenuOpen = false;
        Panel.Enable(true);

        Assert.True(Panel.IsShown());
        Assert.Equal(TilePanelDrawer.ShowAnimationState, Panel.LastPlayedState);
    }

    [Fact]
    public void ATileWithoutABannerKeepsTheBannerDrawnLast()
    {
        Panel.Draw(Kiosk);
        var business = new GameObject("Tile").AddComponent<KindTile>();
        business.kind = ETileType.Business;

        Panel.Draw(business);

        // Only the banner stays behind, with index 0 and kind Trade from the kiosk; the current
        // tile and the enter text already belong to the business.
        Assert.Equal(0, Panel.bannerDrawer!.bannerIndex);
        Assert.Equal(ETileType.Trade, Panel.bannerDrawer.tileType);
        Assert.Same(business, Panel.currentTile);
        Assert.Equal("#Main/tile_panel.enter.Business#", Panel.enterText!.text);
    }

    [Fact]
    public void AStopOnAKioskShowsThePanelAndItsTapOpensTheKioskWindow()
    {
        Kiosk.OnStopBy(false);

        Assert.True(Hud.IsTilePanelShown);
        Assert.True(Panel.IsShown());
        Assert.Same(Kiosk, Panel.currentTile);
        Assert.Equal("#Main/tile_panel.enter.Trade#", Panel.enterText!.text);

        Panel.button!.Click();

        Assert.True(Window.rootIsActive);
        Assert.Same(Kiosk, Window.data!.kiosk);
    }

    /// <summary>
    /// Trade has a panel of its own, yet landing there must also drop the old one, because the
    /// panel belongs to the tile that was stopped on and not to a kind.
    /// </summary>
    [Theory]
    [InlineData(ETileType.Jail)]
    [InlineData(ETileType.Trade)]
    public void AJumpOffTheTileDropsItsPanelOnTheNextFrame(ETileType landing)
    {
        // With its clips: frames run here, so the fades play as in the game.
        Panel.animator = Panel.GetComponent<Zorodes.Engine.Animation.Animator>();
        Kiosk.OnStopBy(false);
        Assert.True(Panel.IsShown());

        // A jump (too many doubles, a raid) moves the hero without the walk that would hide the panel.
        var other = new GameObject("Other").AddComponent<KindTile>();
        other.kind = landing;
        Hero.currentTile = other;
        // Nobody calls Enable here; the frame itself must notice that the hero's tile has changed.
        // Taps are blocked after that one frame, while the fade needs a few more to bring the
        // alpha to 0.
        Frames(1);

        Assert.False(Panel.IsShown());
        Assert.False(Panel.canvasGroup!.blocksRaycasts);
        Frames(3);
        Assert.Equal(0f, Panel.canvasGroup.alpha);
    }

    [Fact]
    public void ATapWhileTheHeroIsBusyOpensNothing()
    {
        Kiosk.OnStopBy(false);
        // The panel is already up when the hero becomes busy, so the tap itself has to check the
        // hero's state.
        Hero.PushState(global::Hero.Enums.EHeroState.Moving);

        Panel.button!.Click();

        Assert.False(Window.rootIsActive);
    }

    [Fact]
    public void ANewClickBindingReplacesTheOldOne()
    {
        var clicks = new List<string>();
        Panel.SetOnClick(() => clicks.Add("first"));
        // Bindings don't pile up: if the first stayed, one tap would run both actions.
        Panel.SetOnClick(() => clicks.Add("second"));

        Panel.button!.Click();

        Assert.Equal(new[] { "second" }, clicks);
    }

    /// <summary>
    /// Binds a game and installs its parts with the given hub, which the test keeps so that it can
    /// switch IsMenuOpen.
    /// </summary>
    private static void StartGameWith(SwitchableHub hub)
    {
        var game = TestServices.Bind(new GameObject("Game").AddComponent<Game>());
        Quendel.Tests.GameRoot.GameRootParts.Install(game, hub: hub);
    }
}
