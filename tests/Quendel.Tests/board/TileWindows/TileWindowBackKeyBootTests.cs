using Map.Implementations;
using Quendel.Tests.AppEntry;

namespace Quendel.Tests.TileWindows;

/// <summary>Esc in the running game leaves an open kiosk window as its exit button does.</summary>
public sealed class TileWindowBackKeyBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    [Fact]
    public void Back_key_closes_the_kiosk_window_and_gives_the_board_back()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // A headless first run leaves the consent question open under the window (the leader choice waits for it).
        var consent = _boot.Resolve<global::ModalPopup.Implementations.ModalPopupController>();
        Assert.True(consent.IsShowing);
        var board = MapBehaviour.inst!;
        var hero = Game.inst!.hero!;
        var kiosk = global::TileWindows.Cheats.TileWindowsCheats.NextKiosk(board.tiles, board.tiles.IndexOf(hero.currentTile!))!;
        global::TileWindows.Views.TileWindowsBuilder.OpenKioskWindow(kiosk);
        _boot.Frames(20);
        var window = GameUI.inst!.kioskWindow!;
        Assert.True(window.rootIsActive);
        Assert.Equal(EGameUIState.Tile, GameUI.inst.state);

        Assert.True(UIScreen.BackKeyToTopmost());
        _boot.Frames(30);

        Assert.False(window.rootIsActive);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);
        // The question has no back action, so a second press leaves it open.
        Assert.False(UIScreen.BackKeyToTopmost());
        _boot.Frames(30);
        Assert.True(consent.IsShowing);
        Assert.Empty(_boot.Logs.Errors);
    }

    public void Dispose() => _boot.Dispose();
}
