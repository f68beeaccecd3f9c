/*
 * Follows the ad overlay handed over by the mediation's OverlayOpened event and mirrors its state
 * on a canvas built in code. Open stores the overlay, builds the objects if needed and draws once;
 * Update then redraws each frame until the overlay reports that it is no longer shown. A press of
 * the Close button ends in OnClosePressed, where the overlay itself decides whether it may close.
 * Time left, progress and completion are read from the overlay, not counted here.
 */
using Zorodes.Platform.Ads;
using Color = Zorodes.Engine.Rendering.Color;

namespace Monetization.Ads;

/// <summary>
/// Draws the simulated advertisement full screen over everything: what it is, its countdown and progress, and the
/// Close button once the ad allows it. Built on the first ad, so a run that shows none builds nothing.
/// </summary>
public sealed class AdOverlayView : MonoBehaviour, IBackKeyHandler
{
    public const string LabelKey = "Main/ad.label";
    public const string RewardInKey = "Main/ad.reward_in";
    public const string EndsInKey = "Main/ad.ends_in";
    public const string CloseKey = "Main/ad.close";
    public const string SkipKey = "Main/ad.skip";

    /// <summary>A fixed layer over everything; the back key stops here.</summary>
    public const int SortingOrder = UILayers.Ads;

    private static readonly Vector2 BarSize = new(800f, 28f);
    private static readonly Vector2 CloseSize = new(420f, 130f);

    private IAdMediation? _mediation;
    private ILocalization? _localization;
    private AdOverlay? _overlay;
    private GameObject? _root;
    private Text? _title;
    private Text? _countdown;
    private RectTransform? _barFill;
    private Button? _close;
    private Text? _closeLabel;
    /// <summary>
    /// Here -1 marks that nothing is drawn yet, which makes the first Draw after Open write both
    /// the countdown and the button.
    /// </summary>
    private int _shownSeconds = -1;
    private int _shownCloseState = -1;

    [Inject]
    public void Install(IAdMediation mediation, [InjectOptional] ILocalization? localization)
    {
        // A second injection would otherwise leave the handler on the old mediation, or attach it
        // twice to the same one.
        if (_mediation is not null) _mediation.OverlayOpened -= Open;
        _mediation = mediation;
        _localization = localization;
        _mediation.OverlayOpened += Open;
    }

    public bool IsShown => _root is not null && _root.activeSelf;

    /// <summary>The text under the countdown; read by tests and screenshots.</summary>
    public string CountdownText => _countdown?.text ?? "";

    /// <summary>The back key closes an ad that has played to its end; earlier it does nothing, so no reward is lost by it.</summary>
    public bool OnBackKey() => _overlay is { IsCompleted: true } && BackKeyButtons.Press(_close);

    public bool CloseOffered => _close is not null && _close.gameObject.activeSelf;

    /// <summary>The Close button, as a tap on it.</summary>
    public void PressClose() => _close?.onClick.Invoke();

    protected override void Update()
    {
        if (_overlay is null) return;
        // The ad can end without a press on this view, so the overlay's own flag is checked each
        // frame.
        if (!_overlay.IsShown)
        {
            Close();
            return;
        }
        Draw();
    }

    protected override void OnDestroy()
    {
        // The mediation may outlive this object, and its event would then keep calling a destroyed
        // view.
        if (_mediation is not null) _mediation.OverlayOpened -= Open;
        if (_root is not null) Destroy(_root);
    }

    private void Open(AdOverlay overlay)
    {
        _overlay = overlay;
        // Reset because a new ad may begin with the same second or close state as the last one,
        // and Draw would then skip the update.
        _shownSeconds = -1;
        _shownCloseState = -1;
        EnsureBuilt();
        // The second line names the placement, or the format's label when there is none.
        _title!.text = Localize(LabelKey) + "\n" + (overlay.Placement ?? overlay.Info.FormatLabel);
        _root!.SetActive(true);
        Draw();
    }

    private void Close()
    {
        // Clearing the reference makes Update idle; the built objects are only hidden, ready for
        // the next ad.
        _overlay = null;
        _root?.SetActive(false);
    }

    private void OnClosePressed()
    {
        // When the overlay refuses to close, the ad stays on screen.
        if (_overlay is null || !_overlay.Close()) return;
        Close();
    }

    private void Draw()
    {
        var overlay = _overlay!;
        // Rounded up, so 4.2 seconds left reads as 5, and 0 comes only when no time is left.
        var seconds = (int)MathF.Ceiling(overlay.SecondsLeft);
        // The text is formatted again only when the whole second changes, not on each frame.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            var key = overlay.Format == AdFormat.Rewarded ? RewardInKey : EndsInKey;
            _countdown!.text = overlay.IsCompleted ? "" : string.Format(CultureInfo.InvariantCulture, Localize(key), seconds);
        }
        // The width follows progress: 0.25 gives 800 * 0.25 = 200.
        _barFill!.sizeDelta = new Vector2(BarSize.X * overlay.Progress, BarSize.Y);
        // 0 hides the button, 1 is a finished ad and 2 an ad that may be closed before its end. A
        // rewarded ad in state 2 gets the SkipKey text; the other visible cases get CloseKey.
        var closeState = !overlay.CanClose ? 0 : overlay.IsCompleted ? 1 : 2;
        if (closeState == _shownCloseState) return;
        _shownCloseState = closeState;
        _close!.gameObject.SetActive(closeState != 0);
        // Closing a rewarded ad early forfeits its reward, so the button says so.
        _closeLabel!.text = Localize(closeState == 2 && overlay.Format == AdFormat.Rewarded ? SkipKey : CloseKey);
    }

    private void EnsureBuilt()
    {
        // The objects are built once and reused by later ads.
        if (_root is not null) return;
        var palette = AssetCatalog.Instance.Palette;
        _root = PopupScaffold.Root("AdOverlay", null, SortingOrder, out var canvas, wireInactive: false);
        UIStackLayer.Add(_root, SortingOrder, this, stacked: false, canvas: canvas);

        PopupScaffold.Backdrop(_root.transform, "Backdrop", new Color(0.06f, 0.07f, 0.1f, 1f));

        var banner = MessageViewFactory.Image(_root.transform, "Banner", SpriteIds.Panel, palette.Get(PaletteNames.Blue));
        banner.type = ImageType.Sliced;
        MessageViewFactory.Place(banner.rectTransform, new Vector2(0f, 220f), new Vector2(900f, 700f));
        _title = MessageViewFactory.Text(banner.transform, "Title", palette.Get(PaletteNames.Text), 72f);
        MessageViewFactory.Stretch(_title.rectTransform);

        _countdown = MessageViewFactory.Text(_root.transform, "Countdown", palette.Get(PaletteNames.Text), 56f);
        MessageViewFactory.Place(_countdown.rectTransform, new Vector2(0f, -250f), new Vector2(900f, 90f));

        var bar = MessageViewFactory.Image(_root.transform, "Bar", SpriteIds.White, palette.Get(PaletteNames.Grey));
        MessageViewFactory.Place(bar.rectTransform, new Vector2(0f, -340f), BarSize);
        var fill = MessageViewFactory.Image(bar.transform, "Fill", SpriteIds.White, palette.Get(PaletteNames.Accent));
        _barFill = fill.rectTransform;
        // Anchor and pivot sit on the left edge, so a growing width extends only to the right.
        // Equal anchors make sizeDelta the actual size, which Draw relies on.
        _barFill.anchorMin = _barFill.anchorMax = new Vector2(0f, 0.5f);
        _barFill.pivot = new Vector2(0f, 0.5f);
        _barFill.anchoredPosition = Vector2.Zero;
        _barFill.sizeDelta = new Vector2(0f, BarSize.Y);

        var close = MessageViewFactory.Image(_root.transform, "Close", SpriteIds.Button, palette.Get(PaletteNames.Green));
        close.type = ImageType.Sliced;
        MessageViewFactory.Place(close.rectTransform, new Vector2(0f, -520f), CloseSize);
        _close = close.gameObject.AddComponent<Button>();
        _close.targetGraphic = close;
        _close.onClick.AddListener(OnClosePressed);
        _closeLabel = MessageViewFactory.Text(close.transform, "Label", palette.Get(PaletteNames.Text), 52f);
        // Keeps the label from catching taps meant for the button image behind it.
        _closeLabel.raycastTarget = false;
        MessageViewFactory.Stretch(_closeLabel.rectTransform);
        // Left hidden; Open activates it after setting the title.
        _root.SetActive(false);
    }

    private string Localize(string key) => _localization?.Get(key) ?? key;
}
