/*
 * Shows a screen whose swipeDetector was left unset and checks that it ends up with the very
 * detector of the Game object, which must exist and have run a frame before the screen is built.
 */
using CharacterScreen.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;

namespace Quendel.Tests.CharacterScreen;

public sealed class CharacterScreenGameSwipeTests : ScreenFixture
{
    [Fact]
    public void Without_a_detector_of_its_own_the_screen_follows_the_game_root_s_swipes()
    {
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        Frame();
        var screen = CharacterScreenBuilder.Create("OK");
        screen.Setup(null, null, () => []);
        screen.Show(true);
        Frame();
        Assert.Same(global::Game.inst, game);
        Assert.Same(game.swipeDetector, screen.swipeDetector);
        Assert.Same(game.swipeDetector, game.swipeDetector);
    }
}
