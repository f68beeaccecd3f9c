/*
 * Opens a GameEventScreen on events with fixed texts and checks which panel, texts and picture it
 * shows. The constructor binds the localization providers and then creates the screen; Event
 * builds a row, turns it into GameEventInfoData and copies a TextEvent from it. Open goes through
 * the window data, while Draw repaints the screen directly, which the picture test uses to repeat
 * the random choice many times.
 */
using GameEvents.Data;
using GameEvents.Implementations;
using GameEvents.Views;
using Localization.Implementations;
using Quendel.Tests.Screens;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Quendel.Tests.GameEvents;

/// <summary>What the event screen shows for an event: panel by impact, texts, values and the picture.</summary>
public sealed class GameEventScreenTests : ScreenFixture
{
    /// <summary>
    /// Returns constants so that each text on the screen can be traced to its source: the values
    /// line, the fallback description, or the word put into the localized sentence.
    /// </summary>
    private sealed class TextEvent : GameEventSO
    {
        public override string GetDescription() => "described";
        public override string GetValuesAsString() => "+20%";
        public override string GetAdditionalLocalisation() => "soda";
    }

    private readonly GameEventScreen _screen;

    public GameEventScreenTests()
    {
        // The order matters: the events provider is built on this one, and both are bound before
        // the screen is created.
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Main/event.sale"] = "Prices of {0} go up",
            ["Main/event.good"] = "Good news",
            ["Main/event.bad"] = "Bad news",
            ["Main/event.neutral"] = "News",
            ["Main/button.next"] = "Next",
        }));
        _ = TestServices.Bind(new EventsLocalizationProvider(texts));
        _screen = GameEventScreen.Create(null);
    }

    /// <summary>
    /// Key and sprite are set on the row before GameEventInfoData is built from it, so the parsed
    /// info carries them. The cast holds because CreateCopy returns an object of the template's own
    /// class.
    /// </summary>
    private static TextEvent Event(int relation, string key = "Main/event.sale", string sprite = "")
    {
        var row = EventRows.Row(1, relation: relation);
        row.LocalizationKey = key;
        row.Sprite = sprite;
        return (TextEvent)new TextEvent { name = "Rec" }.CreateCopy(new GameEventInfoData(row));
    }

    /// <summary>
    /// A neutral event, relation 0, shares the good panel but has its own title, "News". The {0} in
    /// the sentence is filled by GetAdditionalLocalisation, which turns "Prices of {0} go up" into
    /// "Prices of soda go up".
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_bad_event_uses_the_bad_panel_and_every_other_the_good_one(int relation, bool bad)
    {
        _screen.Open(new GameEventWindowData { gameEvent = Event(relation) });

        Assert.Equal(bad, _screen._badPanel!.gameObject.activeSelf);
        Assert.Equal(!bad, _screen._goodPanel!.gameObject.activeSelf);
        var content = bad ? _screen._badContentText! : _screen._goodContentText!;
        Assert.Equal("Prices of soda go up", content.text);
        Assert.Equal("+20%", (bad ? _screen._badValuesText! : _screen._goodValuesText!).text);
        Assert.Equal(bad ? "Bad news" : relation == 0 ? "News" : "Good news", (bad ? _screen._badTitleText! : _screen._goodTitleText!).text);
    }

    [Fact]
    public void An_event_without_a_key_shows_its_description_and_no_picture_without_sprites()
    {
        // With an empty key there is nothing to look up, so the screen falls back to
        // GetDescription. The row names no sprite either, and the image object is switched off
        // instead of showing an empty picture.
        _screen.Open(new GameEventWindowData { gameEvent = Event(2, key: "") });

        Assert.Equal("described", _screen._goodContentText!.text);
        Assert.False(_screen._contentImage!.gameObject.activeSelf);
    }

    [Fact]
    public void A_list_of_three_pictures_shows_each_about_equally_often_and_a_missing_one_hides_the_picture()
    {
        Assert.True(AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white));
        // The three sprites share the white texture and differ only by name, which is the part the
        // list in the row is matched against.
        Sprite Named(string n)
        {
            var s = Sprite.Create(white.texture, white.rect, white.pivot);
            s.name = n;
            return s;
        }
        _screen._gameEventImagesAssetRef = new GameEventImagesDB { sprites = [Named("a"), Named("b"), Named("c")] };
        var counts = new Dictionary<string, int>();

        // With three equally likely names, 600 draws give about 200 each. The spread is near 12,
        // so the limits of 150 and 250 lie more than four spreads away and a chance failure is
        // very unlikely.
        for (var i = 0; i < 600; i++)
        {
            _screen.Draw(Event(2, sprite: "a,b,c"));
            var name = _screen._contentImage!.sprite!.name;
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }

        Assert.Equal(["a", "b", "c"], counts.Keys.Order());
        Assert.All(counts.Values, c => Assert.InRange(c, 150, 250));

        // The image is visible from the draws above, so this also shows that a name without a
        // sprite hides a picture left by an earlier event.
        _screen.Draw(Event(2, sprite: "missing"));
        Assert.False(_screen._contentImage!.gameObject.activeSelf);
    }

    [Fact]
    public void The_button_closes_the_screen()
    {
        _screen.Open(new GameEventWindowData { gameEvent = Event(2) });
        Assert.True(_screen.rootIsActive);

        // Calls the click handler directly, without a pointer hit test; the check before it makes
        // sure the screen was really open, so the later false means it closed.
        _screen._goodButton!.OnPointerClick(new PointerEventData(null));

        Assert.False(_screen.rootIsActive);
        Assert.Equal("Next", _screen._goodButton.buttonText!.text);
    }
}
