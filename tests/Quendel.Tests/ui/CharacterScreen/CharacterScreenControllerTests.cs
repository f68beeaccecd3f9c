/*
 * Checks that the overlay creates its character screen lazily and keeps it. The fixture has
 * already built one screen of its own, so the test counts screens in the scene: reading
 * IsCharacterScreenShown must leave the count alone, while the first read of characterScreen adds
 * one and later reads return that same instance.
 */
using CharacterScreen.Implementations;
using Localization.Implementations;
using ZorodeLocalization.Implementations;
using Zorodes.Engine;
using CharacterScreenView = CharacterScreen.Views.CharacterScreen;

namespace Quendel.Tests.CharacterScreen;

public sealed class CharacterScreenControllerTests : CharacterScreenFixture
{
    [Fact]
    public void The_overlay_builds_its_screen_once_on_first_use_and_asking_whether_it_is_shown_builds_nothing()
    {
        var localization = TestServices.Bind(new LocalizationProvider(Texts));
        var overlay = TestServices.Bind(new OverlayUI(localization));
        _ = new CharacterScreenController(overlay, localization, TestServices.Bind(new ZorodeLocalizationProvider(localization)), HeroStorage);

        Assert.False(overlay.IsCharacterScreenShown);
        // The one screen counted here is the fixture's; asking the overlay has added none.
        Assert.Equal(1, Screens());

        var screen = overlay.characterScreen!;
        Assert.Same(screen, overlay.characterScreen);
        // One from the fixture plus one from the overlay, even though characterScreen was read
        // twice.
        Assert.Equal(2, Screens());
        Assert.Equal("OK", screen.confirmButton!.buttonText!.text);

        screen.Show(true);
        Frame();
        Assert.True(overlay.IsCharacterScreenShown);
        screen.Show(false);
        Assert.False(overlay.IsCharacterScreenShown);
    }

    private static int Screens() => EngineObject.FindObjectsOfType<CharacterScreenView>(true).Count;
}
