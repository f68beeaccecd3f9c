using Loadscreen.Views;
using Quendel.Tests.AppEntry;

namespace Quendel.Tests.Loadscreen;

public sealed class LoadingScreenBootTests : IDisposable
{
    private readonly BootedGame _game = new();

    [Fact]
    public void The_loading_screen_covers_the_start_up_downloads_and_goes_once_the_board_shows()
    {
        _game.Launch();
        var screen = _game.Resolve<LoadingScreenView>();
        var shown = false;
        for (var i = 0; i < BootedGame.MaxFrames && Game.inst is not { IsReady: true }; i++)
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

    // What waited for Ready makes its first calls in one frame (quests, the HUD's screens, analytics): a long frame
    // the loading screen is to cover, not the board's first.
    [Fact]
    public void What_waits_for_ready_resumes_behind_the_loading_screen()
    {
        _game.Launch();
        var screen = _game.Resolve<LoadingScreenView>();
        bool? shownWhenResumed = null;
        _ = Watch();
        for (var i = 0; i < BootedGame.MaxFrames && shownWhenResumed is null; i++) _game.Frame();

        Assert.True(shownWhenResumed);
        _game.Frame();
        Assert.False(screen.IsShown);

        async Task Watch()
        {
            await Game.WhenReady(CancellationToken.None);
            shownWhenResumed = screen.IsShown;
        }
    }

    public void Dispose() => _game.Dispose();
}
