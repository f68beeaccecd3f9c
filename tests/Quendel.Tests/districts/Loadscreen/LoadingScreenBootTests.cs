/*
 * Boots the whole game frame by frame and checks that the loading screen appears at some point
 * before the game is ready and is gone once it is.
 */
using Loadscreen.Views;
using Quendel.Tests.AppEntry;

namespace Quendel.Tests.Loadscreen;

public sealed class LoadingScreenBootTests : IDisposable
{
    private readonly BootedGame _game = new();

    [Fact]
    public void The_loading_screen_covers_the_start_up_downloads_and_goes_at_ready()
    {
        _game.Launch();
        var screen = _game.Resolve<LoadingScreenView>();
        var shown = false;
        // The frame limit keeps a stuck start-up from looping forever; the readiness check after
        // the loop then fails. The flag is or-ed so that a single visible frame is enough.
        for (var i = 0; i < BootedGame.MaxFrames && !Game.GameIsReady; i++)
        {
            _game.Frame();
            shown |= screen.IsShown;
        }

        Assert.True(Game.GameIsReady);
        Assert.True(shown);
        Assert.False(screen.IsShown);
        Assert.NotEqual("", screen.WisdomText);
        Assert.DoesNotContain("Wisdoms/", screen.WisdomText);
    }

    public void Dispose() => _game.Dispose();
}
