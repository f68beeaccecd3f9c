/*
 * Announces a started event on one of two panels, the red one for a bad impact and the green one
 * for the rest. Current builds the screen on first use through Create, whose callback fills the
 * panel fields, and Init makes both buttons close it. Open shows the screen and then calls Draw,
 * which fills the chosen panel and settles the shared picture. OnShow and OnHide work as a pair:
 * the hero state pushed by one is rolled back by the other.
 */
namespace GameEvents.Views;

/// <summary>Announces a started event on a good or a bad panel with its text, its values and a picture.</summary>
public class GameEventScreen : UIScreen
{
    public const int SortingOrder = UILayers.Windows;

    private static readonly Vector2 PanelSize = new(940f, 1000f);
    private static readonly Vector2 ImageSize = new(420f, 260f);
    private static readonly Vector2 ButtonSize = new(420f, 150f);
    private static readonly Vector2 ContentWithImage = new(0f, -60f);
    private static readonly Vector2 ContentWithoutImage = new(0f, 150f);

    // One per game: a game booted beside this one builds its own.
    private static readonly ContextLocal<GameEventScreen?> _currentOfGame = new();
    private static GameEventScreen? _current { get => _currentOfGame.Value; set => _currentOfGame.Value = value; }

    public RectTransform? _goodPanel;
    public Text? _goodTitleText;
    public Text? _goodContentText;
    public Text? _goodValuesText;
    public MButton_Click? _goodButton;
    public RectTransform? _badPanel;
    public Text? _badTitleText;
    public Text? _badContentText;
    public Text? _badValuesText;
    public MButton_Click? _badButton;
    public Image? _contentImage;

    /// <summary>The event picture database; without one the pictures come from the asset catalogue.</summary>
    public GameEventImagesDB? _gameEventImagesAssetRef;

    /// <summary>
    /// Forgetting the screen when the player loop resets makes the next Current build a new one
    /// instead of returning one from before the reset.
    /// </summary>
    static GameEventScreen() => PlayerLoop.Resetting += () => _current = null;

    /// <summary>The one event screen, built on first use on its own canvas and handed to the HUD.</summary>
    public static GameEventScreen? Current
    {
        get
        {
            // A destroyed screen still leaves a reference behind, so a null test alone is not
            // enough. The HUD receives the screen only when it is built here, not when one is
            // given through the setter.
            if (_current is not null && !_current.IsDestroyed) return _current;
            _current = Create(null);
            if (GameUI.inst is { } ui) ui._gameEventScreen = _current;
            return _current;
        }
        set => _current = value;
    }

    public static GameEventScreen Create(Transform? parent) =>
        UIScreenBuilder.Create<GameEventScreen>("GameEventScreen", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (screen, content) =>
            {
                (screen._goodPanel, screen._goodTitleText, screen._goodContentText, screen._goodValuesText, screen._goodButton) =
                    BuildPanel(content, "GoodPanel", PaletteNames.Green);
                (screen._badPanel, screen._badTitleText, screen._badContentText, screen._badValuesText, screen._badButton) =
                    BuildPanel(content, "BadPanel", PaletteNames.Red);
                // The picture is a child of the content, beside the panels and not inside one, so
                // a single image serves both. It stays hidden until SetImage gets a sprite.
                screen._contentImage = MessageViewFactory.Image(content, "Picture", SpriteIds.White, PaletteNames.PanelLight,
                    new Vector2(0f, 190f), ImageSize);
                // White replaces the palette tint passed to the factory, so that event pictures
                // keep their own colours.
                screen._contentImage.color = Color.white;
                screen._contentImage.gameObject.SetActive(false);
            });

    public override void Init()
    {
        base.Init();
        _goodButton?.OnClickSet(() => Show(false));
        _badButton?.OnClickSet(() => Show(false));
        // The caption is read once, here; without a localisation provider at this moment both
        // buttons get an empty one.
        var next = EventsLocalizationProvider.HasInstance ? EventsLocalizationProvider.Instance!.ButtonNextLocalized : "";
        _goodButton?.SetText(next);
        _badButton?.SetText(next);
    }

    /// <summary>
    /// Data without an event still opens the screen but leaves the panels as they were.
    /// </summary>
    public void Open(GameEventWindowData data)
    {
        Show(true);
        if (data.gameEvent is { } gameEvent) Draw(gameEvent);
    }

    public override void OnShow()
    {
        base.OnShow();
        global::Game.inst?.hero?.PushState(EHeroState.ViewingCard);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Undoes OnShow's push and moves the HUD off the Tile state that Draw sets. Both steps are
        // skipped when there is no game or no hero.
        if (global::Game.inst is { hero: { } hero })
        {
            hero.RollBackState();
            GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
        }
    }

    /// <summary>
    /// Moves the text of both panels, whichever is visible: to y 150 when the sprite is null, down
    /// to y -60 when there is a picture to make room for.
    /// </summary>
    public void SetImage(Sprite? sprite)
    {
        if (_contentImage is null) return;
        _contentImage.sprite = sprite;
        _contentImage.gameObject.SetActive(sprite is not null);
        // Without a picture the text takes its place, so the panel has no hole.
        var position = sprite is null ? ContentWithoutImage : ContentWithImage;
        if (_goodContentText is not null) _goodContentText.rectTransform.anchoredPosition = position;
        if (_badContentText is not null) _badContentText.rectTransform.anchoredPosition = position;
    }

    public void Draw(GameEventSO gameEvent)
    {
        // Only Bad is tested, so a Neutral event goes to the good panel.
        var bad = gameEvent.GetImpact() == EGameEventImpact.Bad;
        var titleText = bad ? _badTitleText : _goodTitleText;
        if (titleText is not null && EventsLocalizationProvider.HasInstance)
            titleText.text = EventsLocalizationProvider.Instance!.GetLocalizedEventWithImpact(gameEvent.GetImpact());
        var contentText = bad ? _badContentText : _goodContentText;
        var valuesText = bad ? _badValuesText : _goodValuesText;
        var description = gameEvent.GetDescription();
        var key = gameEvent.eventInfo?.LocalizationKey ?? "";
        // The event's own description is used when it has no localisation key or is a goods-price
        // kind. Otherwise the localised text is a template: "Lost {0}" with the extra text "Kiosk"
        // becomes "Lost Kiosk". Replace, unlike string.Format, accepts a template with no {0} or
        // with other braces.
        if (contentText is not null)
            contentText.text = string.IsNullOrEmpty(key) || IsGoodsPriceEvent(gameEvent)
                ? description
                : Localize(key).Replace("{0}", gameEvent.GetAdditionalLocalisation());
        if (valuesText is not null) valuesText.text = gameEvent.GetValuesAsString();
        _badPanel?.gameObject.SetActive(bad);
        _goodPanel?.gameObject.SetActive(!bad);
        // Clears the previous event's picture first, so the order matters: the event may then draw
        // on the screen itself, and a filled SpriteName has the last word over the picture.
        SetImage(null);
        gameEvent.DrawOnScreen(this);
        if (gameEvent.eventInfo is { } info)
        {
            if (!string.IsNullOrEmpty(info.SpriteName))
            {
                // SpriteName may list several names parted by commas, and one is drawn at random:
                // "a, b" gives index 0 or 1, and Trim drops the space before "b". A name that is
                // not found yields null, which hides the picture.
                var names = info.SpriteName.Split(',');
                SetImage(FindSprite(names[MRandom.Range(0, names.Length)].Trim()));
            }
            GameUI.inst?.SetGameUIState(EGameUIState.Tile);
        }
    }

    // The goods-price kinds write their whole text themselves; matched by name so a kind renamed by its owner stays found.
    private static bool IsGoodsPriceEvent(GameEventSO gameEvent)
    {
        // Climbs the base types up to GameEventSO, so a class derived from the goods-price kind
        // counts as one too.
        for (var type = gameEvent.GetType(); type is not null && type != typeof(GameEventSO); type = type.BaseType)
            if (type.Name == "GameEvent_ChangeGoodsPrice") return true;
        return false;
    }

    private Sprite? FindSprite(string name)
    {
        // A database that is set is the only source: a name it lacks is not looked up in the
        // catalogue.
        if (_gameEventImagesAssetRef is { } db) return db.GetSprite(name);
        return AssetCatalog.Instance.Sprites.TryGet(name, out var sprite) ? sprite : null;
    }

    private static string Localize(string key) =>
        EventsLocalizationProvider.HasInstance ? EventsLocalizationProvider.Instance!.LocalizeEvent(key) : key;

    /// <summary>
    /// Both panels share this layout and differ only in name and stripe colour. The returned order
    /// must match the assignments in Create: three of the values are Text, so swapping them would
    /// still compile but fill the wrong fields.
    /// </summary>
    private static (RectTransform, Text, Text, Text, MButton_Click) BuildPanel(RectTransform content, string name, string accent)
    {
        var panel = MessageViewFactory.Image(content, name, SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
        var stripe = MessageViewFactory.Image(panel.transform, "Stripe", SpriteIds.Panel, accent, new Vector2(0f, 420f), new Vector2(860f, 110f));
        var title = MessageViewFactory.Text(stripe.transform, "Title", MessageViewFactory.TitleFontSize, Vector2.Zero, new Vector2(820f, 110f));
        var text = MessageViewFactory.Text(panel.transform, "Content", MessageViewFactory.BodyFontSize, ContentWithoutImage, new Vector2(860f, 300f));
        var values = MessageViewFactory.Text(panel.transform, "Values", MessageViewFactory.TitleFontSize, new Vector2(0f, -230f), new Vector2(860f, 100f));
        var button = MessageViewFactory.Button(panel.transform, "Next", new Vector2(0f, -380f), ButtonSize);
        return ((RectTransform)panel.transform, title, text, values, button);
    }
}
