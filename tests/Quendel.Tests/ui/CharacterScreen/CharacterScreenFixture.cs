/*
 * Prepares a character screen that derived tests can open, tap and swipe. The constructor builds
 * heroes and their portraits, the storage, the detector and finally the screen, and joins them
 * through Setup. Tests then call Open before they use Tap or Swipe, which feed input through the
 * pointer or straight into the detector. Dispose releases the storage before the base class cleans
 * up.
 */
using CharacterScreen.Views;
using Hero.Implementations;
using LayoutComponents.Views;
using Localization.Implementations;
using Quendel.Tests.Screens;
using ZorodeLocalization.Implementations;
using ZorodeSkins.Data;
using ZorodeSkins.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Screen = CharacterScreen.Views.CharacterScreen;

namespace Quendel.Tests.CharacterScreen;

/// <summary>The real character screen on a 540 × 960 window with three heroes, a real hero profile and a scripted swipe detector.</summary>
public abstract class CharacterScreenFixture : ScreenFixture
{
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["Main/ok"] = "OK",
        ["Characters/hero.name.0"] = "Vitya",
        ["Characters/hero.name.1"] = "Lyokha",
        ["Characters/hero.name.2"] = "Sanya",
        ["Characters/hero.desc.0"] = "desc 0",
        ["Characters/hero.desc.1"] = "desc 1",
        ["Characters/hero.desc.2"] = "desc 2",
    };

    protected CharacterScreenFixture()
    {
        // The index becomes part of VisualId, giving test_hero_0 to test_hero_2, and matches the
        // hero.name and hero.desc keys in Texts.
        Heroes = new[] { "#F9C83C", "#E5484D", "#3B82F6" }.Select((cap, i) => (ZorodeSO?)new ZorodeSO { VisualId = "test_hero_" + i, capColor = cap }).ToList();
        // Tests compare each drawer's sprite with the hero's Icon, so the portraits are registered
        // before a screen is built or shown.
        HeroPortraitArt.RegisterAll(AssetCatalog.Instance, Heroes);
        HeroStorage = TestServices.Bind(new HeroStorage());
        Detector = new GameObject("Swipes").AddComponent<MouseSwipeDetector>();
        Screen = CharacterScreenBuilder.Create("OK");
        // Assigned ahead of Setup and Show, so the screen follows this scripted detector rather
        // than one found elsewhere.
        Screen.swipeDetector = Detector;
        var localization = TestServices.Bind(new LocalizationProvider(Texts));
        var texts = TestServices.Bind(new ZorodeLocalizationProvider(localization));
        Screen.Setup(HeroStorage, texts, () => Heroes,
            new global::CharacterScreen.Implementations.CharacterScreenController(new OverlayUI(localization), localization, texts, HeroStorage));
    }

    protected List<ZorodeSO?> Heroes { get; }

    protected HeroStorage HeroStorage { get; }

    protected MouseSwipeDetector Detector { get; }

    protected Screen Screen { get; }

    protected void Open()
    {
        Screen.Show(true);
        Frame();
    }

    protected void Tap(Component c)
    {
        Pointer.Tap(CenterOf(c));
        InputFrames(3);
    }

    /// <summary>A quick 200-pixel drag in one direction.</summary>
    protected void Swipe(float dx, float dy)
    {
        // The press lands at the centre of the 540 × 960 window; with dx = -200 the release is at
        // x = 70, still inside it.
        Detector.Press(new System.Numerics.Vector2(270f, 480f), 0f);
        Detector.Release(new System.Numerics.Vector2(270f + dx, 480f + dy), 0.1f, 960f);
    }

    /// <summary>A widget's screen-relative horizontal position, as the carousel reads it.</summary>
    protected static float RelativeX(Component c) => c.transform.position.X / Zorodes.Engine.Screen.width;

    public override void Dispose()
    {
        HeroStorage.Dispose();
        base.Dispose();
    }
}
