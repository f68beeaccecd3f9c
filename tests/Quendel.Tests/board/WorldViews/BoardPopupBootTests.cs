/*
 * Boots the whole game, makes the next kiosk the player's and moves the hero past it, then watches
 * the pool's active objects for a visible popup whose text starts with a plus. The booted game is
 * disposed after the test.
 */
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using WorldViews.Views;

namespace Quendel.Tests.WorldViews;

/// <summary>The "+N" over a tile that pays, in the running game rather than over a test pool.</summary>
public sealed class BoardPopupBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    private static string? ShownPopupText()
    {
        foreach (var obj in Pool.Instance!.ActiveObjects)
            if (obj is WorldPopup { text: { } text } popup && popup.gameObject.activeSelf) return text.text;
        return null;
    }

    [Fact]
    public void Passing_an_owned_kiosk_shows_its_fee_over_the_tile()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var board = MapBehaviour.inst!;
        var hero = Game.inst!.hero!;
        var from = board.tiles.IndexOf(hero.currentTile!);
        var kiosk = global::TileWindows.Cheats.TileWindowsCheats.NextKiosk(board.tiles, from)!;
        kiosk.AcquireTile(false, false);
        // Adding the board size before the remainder handles a kiosk behind the hero's index: from
        // 10 to 2 on 12 tiles is 4 steps. The extra step makes the hero pass the kiosk instead of
        // stopping on it.
        var steps = (board.tiles.IndexOf(kiosk) - from + board.tiles.Count) % board.tiles.Count + 1;

        Game.inst.MoveBy(steps);
        string? shown = null;
        // Polled after each frame so that a short-lived popup is caught; after 600 frames shown
        // stays null and the assertion fails.
        for (var i = 0; i < 600 && shown is null; i++)
        {
            _boot.Frame();
            shown = ShownPopupText();
        }

        Assert.StartsWith("+", shown);
        Assert.Empty(_boot.Logs.Errors);
    }

    public void Dispose() => _boot.Dispose();
}
