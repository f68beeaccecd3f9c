/*
 * Builds the second-chance window in code and publishes its button clicks as two streams. Create
 * assembles the hierarchy, Show fills and reveals it and stops game time, and Hide conceals it and
 * sets time running again. A click only publishes an event and does not close the window:
 * FightRestartController listens, decides and calls Hide.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace FightRestart.Views;

/// <summary>The second-chance window after a lost kiosk fight: the kiosk's banner, the chances left, claim and close. The game is paused while it shows.</summary>
public sealed class FightRestartWindowView : MonoBehaviour, IFightRestartWindow
{
    public const int SortingOrder = UILayers.Popups;
    public const string TitleKey = "Main/fight.restart.title";
    public const string MessageKey = "Main/fight.restart.message";
    public const string AttemptsKey = "Main/fight.restart.attempts";
    public const string ClaimKey = "Main/fight.restart.claim";
    public const string CloseKey = "Main/fight.restart.close";
    /// <summary>
    /// Names this window in its calls to GameTimeScale; Show and Hide must pass the same owner so
    /// that they act on the same request.
    /// </summary>
    public const string TimeScaleOwner = "FightRestart";
    private static readonly Vector2 PanelSize = new(900f, 1000f);
    private static readonly Vector2 ButtonSize = new(380f, 140f);

    private static readonly ViewOfGame<FightRestartWindowView> _current = new(Create);

    public BannerDrawer? bannerDrawer;
    public Text? _attemptCountText;
    public MButton_Click? _claimButton, _closeButton;
    public CanvasGroup? _canvasGroup;
    public GameObject? _content;

    /// <summary>
    /// Subjects hand a click only to those subscribed at that moment, so a listener must subscribe
    /// before the window is shown.
    /// </summary>
    private readonly Subject<Unit> _claim = new();
    private readonly Subject<Unit> _close = new();

    public IObservable<Unit> OnClaimClicked => _claim;
    public IObservable<Unit> OnCloseClicked => _close;

    /// <summary>
    /// Reads the content object, since the root and its canvas stay active while the window is
    /// hidden.
    /// </summary>
    public bool IsShown => _content is not null && _content.activeSelf;

    public string AttemptText => _attemptCountText?.text ?? "";

    /// <summary>The one window, made on first use and kept across scene loads.</summary>
    public static FightRestartWindowView Current => _current.Value;

    /// <summary>
    /// Builds a new, hidden window on each call; code that wants the shared one goes through
    /// Current.
    /// </summary>
    public static FightRestartWindowView Create()
    {
        var go = PopupScaffold.Root("FightRestartWindow", null, SortingOrder, out var canvas, wireInactive: false);
        var view = go.AddComponent<FightRestartWindowView>();
        view._canvasGroup = go.AddComponent<CanvasGroup>();
        // The canvas stays on so it keeps the screen's size; the window shows and hides its content.
        var root = UIFactory.Stretch("Content", go.transform);
        view._content = root.gameObject;
        // Larger than any screen, so it dims the board whatever the window's shape.
        var dim = MessageViewFactory.Image(root, "Dim", SpriteIds.White, new Color(0f, 0f, 0f, 0.65f));
        MessageViewFactory.Place(dim.rectTransform, Vector2.Zero, new Vector2(6000f, 6000f));
        var panel = PopupScaffold.Panel(root, Vector2.Zero, PanelSize);
        var title = PopupScaffold.Title(panel.transform, new Vector2(0f, 410f), new Vector2(820f, 90f));
        LocalizedLabel.Attach(title, TitleKey, "<b>{0}</b>");
        var strip = MessageViewFactory.Image(panel.transform, "Banner", SpriteIds.Panel, PaletteNames.Accent, new Vector2(0f, 250f), new Vector2(820f, 170f));
        // The strip is decoration, so it takes no raycasts.
        strip.raycastTarget = false;
        var banner = strip.gameObject.AddComponent<BannerDrawer>();
        banner.image = strip;
        var picture = MessageViewFactory.Picture(strip.transform, "Picture", SpriteIds.White, Vector2.Zero, new Vector2(150f, 150f));
        // The picture starts disabled, so no plain white square shows before a banner is drawn.
        picture.enabled = false;
        banner.images.Add(picture);
        view.bannerDrawer = banner;
        var message = MessageViewFactory.Text(panel.transform, "Message", MessageViewFactory.BodyFontSize, new Vector2(0f, 60f), new Vector2(820f, 180f));
        LocalizedLabel.Attach(message, MessageKey);
        var attemptsLabel = MessageViewFactory.Text(panel.transform, "AttemptsLabel", 38f, new Vector2(0f, -90f), new Vector2(820f, 60f));
        LocalizedLabel.Attach(attemptsLabel, AttemptsKey);
        view._attemptCountText = MessageViewFactory.Text(panel.transform, "Attempts", 64f, new Vector2(0f, -170f), new Vector2(400f, 90f));
        // The claim button is 580 by 140, wider than the close button. Centred at -280 it reaches
        // down to -350, and the close button, centred at -410 with height 110, begins at -355,
        // which leaves a gap of 5.
        view._claimButton = ButtonStyles.Create(panel.transform, "Claim", ButtonLook.Primary, new Vector2(0f, -280f), ButtonSize + new Vector2(200f, 0f));
        LocalizedLabel.Attach(view._claimButton.buttonText!, ClaimKey, "<b>{0}</b>");
        view._closeButton = ButtonStyles.Create(panel.transform, "Close", ButtonLook.Secondary, new Vector2(0f, -410f), new Vector2(380f, 110f));
        LocalizedLabel.Attach(view._closeButton.buttonText!, CloseKey);
        // The buttons call the same public methods as the console command, so both routes raise
        // the same events.
        view._claimButton.OnClickSet(view.ClickClaim);
        view._closeButton.OnClickSet(view.ClickClose);
        PopupScaffold.Join(root.gameObject, SortingOrder, () => [view._closeButton], canvas);
        // A new window has not stopped the time, so it is hidden without touching the time scale.
        view.Hide(false);
        return view;
    }

    public void ClickClaim() => _claim.OnNext(Unit.Default);

    public void ClickClose() => _close.OnNext(Unit.Default);

    /// <summary>
    /// May be called again while the window is open: it redraws the banner, rewrites the count and
    /// sets the time scale to 0 once more.
    /// </summary>
    public void Show(int availableAdvertisements, int totalAdvertisements, BannerImage bannerImage, ETileType tileType)
    {
        bannerDrawer?.Draw(bannerImage.id, tileType);
        _content?.SetActive(true);
        // Undoes what Hide did to the group; with the content active but alpha still 0, the window
        // would be invisible and deaf to clicks.
        if (_canvasGroup is not null)
        {
            _canvasGroup.alpha = 1f;
            _canvasGroup.interactable = true;
            _canvasGroup.blocksRaycasts = true;
        }
        // With 2 chances left of 5 the text reads "2 / 5"; the invariant culture keeps the format
        // the same in every language.
        if (_attemptCountText is not null)
            _attemptCountText.text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", availableAdvertisements, totalAdvertisements);
        GameTimeScale.Set(0f, TimeScaleOwner);
    }

    public void Hide() => Hide(true);

    /// <summary>
    /// Hides the content and makes the group transparent and unclickable. Only the public Hide
    /// passes true, which sets this owner's time scale back to 1.
    /// </summary>
    private void Hide(bool resumeTime)
    {
        if (resumeTime) GameTimeScale.Set(1f, TimeScaleOwner);
        _content?.SetActive(false);
        if (_canvasGroup is null) return;
        _canvasGroup.alpha = 0f;
        _canvasGroup.interactable = false;
        _canvasGroup.blocksRaycasts = false;
    }

    /// <summary>
    /// Completes both streams, so subscribers are told that no more clicks will come.
    /// </summary>
    protected override void OnDestroy()
    {
        _claim.OnCompleted();
        _close.OnCompleted();
    }
}
