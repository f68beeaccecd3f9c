/*
 * Builds and runs the star rating popup. Create lays out the panel through Build, which fills
 * _starButtons, and Open then calls Init to reset the stars and attach their handlers before
 * showing the screen. A tap ends in OnRated, which locks the stars, colours the chosen ones and
 * either asks ReviewController for the store review or shows the thanks through ShowMessage. Both
 * of those are replaceable delegates.
 */
namespace RateUs.Views;

/// <summary>Five stars: four or five go on to the store review, fewer are thanked here.</summary>
public sealed class IngameReviewScreen : UIScreen
{
    public const string ReviewThanksKey = "Main/review.thanks";
    public const string TitleKey = "Main/review.title";
    public const string TextKey = "Main/review.text";
    public const int StarCount = 5;
    public const int SortingOrder = UILayers.Popups;

    /// <summary>
    /// In rating order: the button at index 0 stands for one star, the one at index 4 for five.
    /// </summary>
    public List<MButton_Click> _starButtons = new();
    public Color _unselectedColor;
    public Color _selectedColor;

    private ILocalization? _localization;

    /// <summary>Where high ratings go; set by its installer, or by a test.</summary>
    public Func<IReviewController?> ReviewController { get; set; } = static () => null;

    /// <summary>Shows the thanks message; the overlay's success message unless a test sets it.</summary>
    public Action<QuickMessageScreenArgs> ShowMessage { get; set; } = static args => OverlayUI.inst?.ShowQuickMessage(args);

    public static IngameReviewScreen Create(ILocalization? localization)
    {
        // Its own dim only: it keeps the taps off the board and, unlike the kit's, leaves the stars open; Esc closes.
        var layout = new UIScreenLayout { Animated = false, SortingOrder = SortingOrder, BackButton = false, Background = false, LerpBackgroundImage = false };
        var screen = UIScreenBuilder.Create<IngameReviewScreen>("IngameReviewScreen", layout, null, static (s, content) => Build(s, content));
        // Set after Build has run, so Build cannot use it; its labels are attached by key instead.
        screen._localization = localization;
        // Keeps the screen alive across scene loads, so the one instance can be reopened.
        DontDestroyOnLoad(screen.gameObject);
        return screen;
    }

    private static void Build(IngameReviewScreen s, RectTransform content)
    {
        s._unselectedColor = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        s._selectedColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        PopupScaffold.Backdrop(content, "Dim", new Color(0f, 0f, 0f, 0.6f));
        var panel = PopupScaffold.Panel(content, Vector2.Zero, new Vector2(960f, 640f));
        var title = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 220f), new Vector2(860f, 90f));
        LocalizedLabel.Attach(title, TitleKey);
        var text = MessageViewFactory.Text(panel.transform, "Text", 38f, new Vector2(0f, 100f), new Vector2(860f, 120f));
        text.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(text, TextKey);
        var close = MessageViewFactory.CloseButton(panel.transform, new Vector2(420f, 260f), 90f, 48f);
        close.OnClickSet(() => s.Show(false));
        // Centres lie 180 apart around the middle: -360, -180, 0, 180 and 360. Faces are 150 wide,
        // which leaves a gap of 30 between neighbours.
        for (var i = 0; i < StarCount; i++)
        {
            var face = MessageViewFactory.Image(panel.transform, "Star" + (i + 1), SpriteIds.Circle, PaletteNames.PanelLight,
                new Vector2(-360f + i * 180f, -120f), new Vector2(150f, 150f));
            var star = MessageViewFactory.Image(face.transform, "Icon", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Text, Vector2.Zero, new Vector2(96f, 96f));
            // The icon lies over the face that carries the button, so it must not catch the tap
            // itself.
            star.raycastTarget = false;
            var button = MessageViewFactory.Clickable(face);
            s._starButtons.Add(button);
        }
    }

    public override bool OnBackKey()
    {
        if (base.OnBackKey()) return true;
        // Reports the key as unhandled and stays open while the screen still counts as just
        // opened.
        if (hasJustOpened) return false;
        MSound.Play(CloseWindowSound);
        Show(false);
        return true;
    }

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < _starButtons.Count; i++)
        {
            // A copy for each pass, because the lambda would otherwise share i, which ends at 5
            // with five stars, and every tap would give the same rating.
            var rating = i + 1;
            if (_starButtons[i].buttonFaceImage is { } face) face.color = _unselectedColor;
            _starButtons[i].interactable = true;
            _starButtons[i].OnClickSet(() => OnRated(rating));
        }
    }

    /// <summary>
    /// Takes ratings counted from 1. The stars stay locked afterwards until Init runs again.
    /// </summary>
    public void OnRated(int rating)
    {
        foreach (var star in _starButtons) star.interactable = false; // the field, not the tint: the chosen stars keep their colour
        // A rating of 3 colours indexes 0 to 2. The second bound keeps a rating above the star
        // count inside the list, and zero or less colours nothing.
        if (rating > 0)
            for (var i = 0; i < rating && i < _starButtons.Count; i++)
                if (_starButtons[i].buttonFaceImage is { } face) face.color = _selectedColor;
        if (rating > 3)
        {
            // Not awaited; with no controller the request is skipped.
            ReviewController()?.RequestReview().Forget();
            return;
        }
        // Without localization the key itself is shown. The screen is not hidden here but by the
        // message's button action.
        ShowMessage(new QuickMessageScreenArgs
        {
            text = _localization?.Get(ReviewThanksKey) ?? ReviewThanksKey,
            type = QuickMessageType.Success,
            buttonAction = () => Show(false),
        });
    }

    /// <summary>Opens with every star fresh again.</summary>
    public void Open()
    {
        // Must come before showing: the last rating left the stars locked and some of them
        // coloured.
        Init();
        Show(true);
    }
}
