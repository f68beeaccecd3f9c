/*
 * Assembles three separate canvases under a given parent and returns the view component of each,
 * with its fields filled in. Each public method follows the same order: create an inactive canvas,
 * add the view, build the children and hand them to the view, then activate the canvas last. The
 * private helpers each make one repeated piece, such as a counter or a stake button, and place it
 * by its index. Captions get English text first and are then tied to a localization key.
 */
namespace Thimbles_MiniGame.Views;

/// <summary>
/// Builds the thimbles screens over the table: the exit control and the pick prompt, the bid choice (counters,
/// currency carousel, stake buttons, odds panel) and the game chooser. Top and bottom are kept clear of the table.
/// </summary>
public static class ThimblesScreensBuilder
{
    /// <summary>
    /// Shared by the bid choice and the game chooser; MainSortingOrder is derived from it by the
    /// same base plus one, so the two need to move together.
    /// </summary>
    public const int ChoiceSortingOrder = UILayers.Windows;

    // The exit control and the prompt lie over the choice screens when those open on their own order.
    public const int MainSortingOrder = UILayers.Windows + 1;
    public const string PickKey = "Thimbles/choose_thimble";
    public const string CurrencyKey = "Thimbles/choose_currency";
    public const string StakeKey = "Thimbles/choose_stake";
    /// <summary>
    /// Fixed text for one ball under three thimbles, 1/3 and 2/3 rounded. Nothing computes it, so a
    /// change in the number of thimbles needs a change here.
    /// </summary>
    public const string WinChance = "33%";
    public const string LoseChance = "67%";
    public const float CounterY = 600f;
    public const float CarouselY = 330f;
    public const float StakeY = -640f;

    // Below the always-on balance bar at the top of the screen.
    public static readonly Vector2 ExitPosition = new(440f, 720f);
    public static readonly Vector2 ChancesPosition = new(-440f, 720f);

    /// <summary>
    /// The order here is the order of the stake buttons from left to right. SizeButton centres the
    /// row on index 1, so a fourth entry would put it off centre.
    /// </summary>
    private static readonly (EBidSize size, string key, string fallback)[] Sizes =
    [
        (EBidSize.small, "Thimbles/size.small", "Small"),
        (EBidSize.medium, "Thimbles/size.medium", "Medium"),
        (EBidSize.large, "Thimbles/size.large", "Large"),
    ];

    public static ThimblesMainUiView CreateMain(Transform parent)
    {
        var canvas = Canvas(parent, "ThimblesMainUi", MainSortingOrder);
        var root = (RectTransform)canvas.transform;
        var view = canvas.AddComponent<ThimblesMainUiView>();

        var exit = MessageViewFactory.Rect(root, "ExitControl", ExitPosition, new Vector2(120f, 120f));
        // The group sits on the outer rect rather than on the button, so one alpha fades the red
        // circle and its cross together.
        view._exitButtonCanvasGroup = exit.gameObject.AddComponent<CanvasGroup>();
        var close = MessageViewFactory.Image(exit, "ExitButton", SpriteIds.Circle, PaletteNames.Red, Vector2.Zero, new Vector2(110f, 110f));
        MessageViewFactory.Text(close.transform, "Cross", 60f, Vector2.Zero, new Vector2(110f, 110f)).text = "<b>X</b>";
        var button = close.gameObject.AddComponent<Button>();
        button.targetGraphic = close;
        view._exitButton = button;

        var prompt = MessageViewFactory.Image(root, "ChoicePrompt", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -560f), new Vector2(760f, 130f));
        // The prompt is only for reading, and its canvas lies above the choice screens, so the
        // panel image must not catch presses meant for what is below.
        prompt.raycastTarget = false;
        view._textCanvasGroup = prompt.gameObject.AddComponent<CanvasGroup>();
        var text = MessageViewFactory.Text(prompt.transform, "Text", 54f, Vector2.Zero, new Vector2(720f, 120f));
        text.text = "<b>Pick a thimble</b>";
        LocalizedLabel.Attach(text, PickKey);

        // Hide skips groups that are null, so it has to come after both are assigned. The exit
        // control and the prompt then start invisible and take no presses until they are shown.
        view.Hide();
        // Connects the exit button now; when Awake calls Wire again, the flag turns that call into
        // a no-op.
        view.Wire();
        canvas.SetActive(true);
        return view;
    }

    public static ThimbleBidGameChoiseView CreateBidChoice(Transform parent, ThimbleGameSO settings, FormatController format)
    {
        var canvas = Canvas(parent, "ThimblesBidChoice", ChoiceSortingOrder);
        var root = (RectTransform)canvas.transform;
        var view = canvas.AddComponent<ThimbleBidGameChoiseView>();
        view._thimbleGameSo = settings;
        view._formatController = format;
        var content = UIFactory.Stretch("Content", root);
        view.contentRootT = content;

        // The counters are added from left to right, so the index in _bidCounterinfos matches the
        // place on screen.
        for (var i = 0; i < 3; i++) view._bidCounterinfos.Add(new BidCounterInfo { BidCounterView = Counter(content, i, settings) });

        var slider = MessageViewFactory.Rect(content, "BidTypeRoot", new Vector2(0f, CarouselY), new Vector2(760f, 260f));
        var carousel = slider.gameObject.AddComponent<BidTypeSlider>();
        carousel._thimbleGameSo = settings;
        carousel._canvasGroup = slider.gameObject.AddComponent<CanvasGroup>();
        // The three entries are all created at the slider's centre and switched off, so their
        // places and visibility have to be set after this.
        for (var i = 0; i < 3; i++) carousel.views.Add(Entry(slider, i));
        carousel.leftButton = Arrow(slider, "LeftArrow", -300f, "<");
        carousel.rightButton = Arrow(slider, "RightArrow", 300f, ">");
        var caption = MessageViewFactory.Text(slider, "Caption", 40f, new Vector2(0f, -160f), new Vector2(900f, 56f));
        caption.text = "Tap a currency to bet it";
        LocalizedLabel.Attach(caption, CurrencyKey);
        // Comes after the entries and both arrows are assigned, so the carousel has all its parts
        // when it is wired.
        carousel.Wire();
        // The carousel and the stake row below are switched off on their own, so activating the
        // canvas does not reveal them; each has to be activated separately.
        slider.gameObject.SetActive(false);
        view._bidTypeRoot = carousel;

        var sizes = MessageViewFactory.Rect(content, "BidSizeRoot", new Vector2(0f, StakeY), new Vector2(1040f, 320f));
        view._bidSizeRoot = sizes.gameObject.AddComponent<CanvasGroup>();
        var stakeCaption = MessageViewFactory.Text(sizes, "Caption", 46f, new Vector2(0f, 135f), new Vector2(900f, 64f));
        stakeCaption.text = "<b>Choose your stake</b>";
        LocalizedLabel.Attach(stakeCaption, StakeKey);
        for (var i = 0; i < Sizes.Length; i++) view._bidSizeButtons.Add(SizeButton(sizes, i));
        sizes.gameObject.SetActive(false);

        view._chances = StandardChancesViewBuilder.Create(content, ChancesPosition);
        // The odds are the same for each stake and currency, so they are filled in once here.
        view._chances.Initialize(WinChance, LoseChance);
        canvas.SetActive(true);
        return view;
    }

    public static ThimbleChooseGameView CreateChooser(Transform parent)
    {
        var canvas = Canvas(parent, "ThimblesChooseGame", ChoiceSortingOrder);
        var root = (RectTransform)canvas.transform;
        var view = canvas.AddComponent<ThimbleChooseGameView>();
        var content = UIFactory.Stretch("Content", root);
        view.contentRootT = content;
        (EThimbleGameType type, string key, string fallback)[] games =
        [
            (EThimbleGameType.Bid, "Minigames/menu.thimbles_bid", "Thimbles with a bid"),
            (EThimbleGameType.Free, "Minigames/menu.thimbles_free", "Free thimbles"),
        ];
        // The buttons stack downwards, 200 apart: the bid game at y 100 and the free game at y
        // -100. At 150 high they leave a gap of 50.
        for (var i = 0; i < games.Length; i++)
        {
            var (type, key, fallback) = games[i];
            var face = MessageViewFactory.Image(content, "Game" + type, SpriteIds.Button, PaletteNames.Green, new Vector2(0f, 100f - i * 200f), new Vector2(760f, 150f));
            var button = face.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            var label = MessageViewFactory.Text(face.transform, "Label", 50f, Vector2.Zero, new Vector2(740f, 140f));
            label.text = fallback;
            LocalizedLabel.Attach(label, key);
            // Pairs the button with its game type, so the view can tell the choices apart without
            // relying on their order or captions.
            view._gameButtons.Add(new ButtonInfo { ThimbleGameType = type, Button = button });
        }
        // Activation is last so that the view already has its buttons when it wakes.
        canvas.SetActive(true);
        return view;
    }

    // Built inactive so every part is wired before it wakes.
    private static GameObject Canvas(Transform parent, string name, int order) => PopupScaffold.Root(name, parent, order, out _);

    private static BidCounterView Counter(RectTransform parent, int i, ThimbleGameSO settings)
    {
        // Index 1 is the middle, so the centres are at -330, 0 and 330; panels 310 wide leave 20
        // between them.
        var panel = MessageViewFactory.Image(parent, "Counter" + i, SpriteIds.Panel, PaletteNames.Panel, new Vector2((i - 1) * 330f, CounterY), new Vector2(310f, 100f));
        panel.raycastTarget = false;
        var counter = panel.gameObject.AddComponent<BidCounterView>();
        counter._thimbleGameSo = settings;
        counter._bidImage = MessageViewFactory.Picture(panel.transform, "Icon", SpriteIds.Circle, new Vector2(-105f, 0f), new Vector2(72f, 72f));
        counter._count = MessageViewFactory.Text(panel.transform, "Count", 46f, new Vector2(40f, 0f), new Vector2(200f, 80f));
        counter._count.alignment = TextAlignmentOptions.Left;
        // Records the text's starting colour, so it has to be read before anything recolours the
        // count.
        counter._intialColor = counter._count.color;
        // Counters start hidden, and the active canvas alone does not show them.
        panel.gameObject.SetActive(false);
        return counter;
    }

    /// <summary>
    /// Makes one currency card whose whole face is the button. Its own canvas group lets a card be
    /// faded apart from its neighbours.
    /// </summary>
    private static BidView Entry(RectTransform slider, int i)
    {
        var face = MessageViewFactory.Image(slider, "Bid" + i, SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(260f, 260f));
        var entry = face.gameObject.AddComponent<BidView>();
        entry.CanvasGroup = face.gameObject.AddComponent<CanvasGroup>();
        entry.RewardImage = MessageViewFactory.Picture(face.transform, "Icon", SpriteIds.Circle, Vector2.Zero, new Vector2(190f, 190f));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        entry.Button = button;
        face.gameObject.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Centred at x -300 or 300 and 120 wide, an arrow reaches 360 from the middle and so stays
    /// inside the slider's half width of 380.
    /// </summary>
    private static Button Arrow(RectTransform slider, string name, float x, string glyph)
    {
        var face = MessageViewFactory.Image(slider, name, SpriteIds.Circle, PaletteNames.Accent, new Vector2(x, 0f), new Vector2(120f, 120f));
        TileViewFactory.DarkText(face.transform, "Glyph", 64f, Vector2.Zero, new Vector2(120f, 120f)).text = "<b>" + glyph + "</b>";
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    private static ButtonBidSizeInfo SizeButton(RectTransform parent, int i)
    {
        var (size, key, fallback) = Sizes[i];
        // Centres fall at -340, 0 and 340, and a width of 310 leaves 30 between buttons. The shift
        // of -40 keeps them below the row's caption at 135.
        var face = MessageViewFactory.Image(parent, "Size" + size, SpriteIds.Button, PaletteNames.Green, new Vector2((i - 1) * 340f, -40f), new Vector2(310f, 180f));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var name = MessageViewFactory.Text(face.transform, "Size", 36f, new Vector2(0f, 48f), new Vector2(290f, 50f));
        name.text = fallback;
        LocalizedLabel.Attach(name, key);
        var icon = MessageViewFactory.Picture(face.transform, "Icon", SpriteIds.Circle, new Vector2(-85f, -25f), new Vector2(70f, 70f));
        var text = MessageViewFactory.Text(face.transform, "Stake", 52f, new Vector2(35f, -25f), new Vector2(190f, 70f));
        // A starting value only; the returned info carries the text and the icon so that the real
        // stake and currency can be filled in later.
        text.text = "<b>0</b>";
        return new ButtonBidSizeInfo { BidSize = size, Button = button, Text = text, BidImage = icon };
    }
}
