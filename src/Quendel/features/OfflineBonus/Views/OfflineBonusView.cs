/*
 * Builds the popup in code, fills it with figures computed elsewhere and reports presses as
 * streams. Create runs Build once; after that the controller calls SetData before each Show, and
 * its handlers for the three streams decide when to call Hide. The view pays nothing and reads no
 * storage itself. Premium state and ad availability come through two delegates, which the
 * controller sets in its constructor and SetData reads on each call.
 */
namespace OfflineBonus.Views;

/// <summary>The offline income popup: time away against the limit, the plain and the doubled claim, and close.</summary>
public sealed class OfflineBonusView : PopupScreen
{
    /// <summary>
    /// Both claim texts are format strings that receive the multiplier as argument 0; the premium
    /// one replaces the other when no ad is needed.
    /// </summary>
    public const string claimXKey = "Main/claim_x";
    public const string claimPremiumKey = "Main/claim_x.premium";
    public const string TitleKey = "Main/offline_bonus.title";
    public const string TextKey = "Main/offline_bonus.text";
    public const string ClaimKey = "Main/claim";
    public const int SortingOrder = UILayers.Popups;
    public static readonly Vector2 PanelSize = new(960f, 980f);
    /// <summary>
    /// Half the distance between the two claim buttons. They are 400 wide, so at -220 and 220 their
    /// inner edges lie at -20 and 20, a gap of 40.
    /// </summary>
    public const float ButtonOffset = 220f;
    public const float ButtonY = -330f;

    public float _showDuration = 0.3f;
    public float _hideDuration = 0.2f;
    public Color _simpleTextColor = Color.white;
    public Color _PremiumTextColor;
    public Color _normalSpriteColor;
    public Color _premiumSpriteColor;

    /// <summary>
    /// The widgets below are filled in by Create and Build; the methods that use them check for
    /// null, so a view without some of them still works.
    /// </summary>
    public GameObject? _root;
    public CanvasGroup? _canvasGroup;

    // Its own fades run on the content's group.
    protected override bool EasesItsOwnContent => true;
    public RectTransform? _contentPanel;
    public Text? _offlineTimeText;
    public Text? _baseRewardText;
    public Text? _adRewardText;
    public Image? _sliderFill;
    public MButton_Click? _claimButton;
    public MButton_Click? _claimAdButton;
    public MButton_Click? _closeButton;
    public Image? _doubleRewardBackground;
    public Image? _doubleRewardIcon;
    public Text? _doubleRewardText;
    public GameObject? _fadeImage;
    public GameObject? _adIcon;
    public GameObject? _adDependent1;
    public GameObject? _adDependent2;

    /// <summary>
    /// Presses are only announced here. Claiming, hiding and refreshing the HUD button happen in
    /// the controller's subscriptions.
    /// </summary>
    private readonly Subject<Unit> _onClaimClicked = new();
    private readonly Subject<Unit> _onClaimAdClicked = new();
    private readonly Subject<Unit> _onCloseClicked = new();
    private ILocalization? _localization;
    /// <summary>
    /// Kept as given, not clamped, while the bar itself is held between 0 and 1.
    /// </summary>
    private float _progress;

    public IObservable<Unit> OnClaimClicked => _onClaimClicked;
    public IObservable<Unit> OnClaimAdClicked => _onClaimAdClicked;
    public IObservable<Unit> OnCloseClicked => _onCloseClicked;

    /// <summary>Premium look and the advertisement rules read these; the controller answers them.</summary>
    public Func<bool> IsPremium { get; set; } = static () => false;
    /// <summary>
    /// Answers false until the controller replaces it, so a view on its own offers no ad claim.
    /// </summary>
    public Func<bool> IsRewardedAdLoaded { get; set; } = static () => false;

    public float Progress => _progress;
    public bool ClaimButtonShown => _claimButton?.gameObject.activeSelf == true;
    public bool AdButtonShown => _claimAdButton?.gameObject.activeSelf == true;

    public static OfflineBonusView Create(ILocalization? localization)
    {
        // The layout's own animation is off because Show and Hide run their own fade and scale.
        var layout = new UIScreenLayout { Animated = false, SortingOrder = SortingOrder };
        var view = UIScreenBuilder.Create<OfflineBonusView>("OfflineBonusView", layout, null, (v, content) => Build(v, content));
        // Assigned only after the builder returns, so code that runs during creation must not use
        // Localize; Build attaches localized labels by key instead.
        view._localization = localization;
        view._root = view.contentRootT?.gameObject;
        // The popup is bound as a single instance that the controller keeps, so it has to outlive
        // scene changes.
        DontDestroyOnLoad(view.gameObject);
        return view;
    }

    private static void Build(OfflineBonusView v, RectTransform content)
    {
        // Show and Hide animate this group; if the content has none, they switch the popup on and
        // off without a fade.
        v._canvasGroup = content.GetComponent<CanvasGroup>();
        v._normalSpriteColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        v._premiumSpriteColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        v._PremiumTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
        v._contentPanel = panel.rectTransform;
        var p = panel.transform;
        MessageViewFactory.LocalizedText(p, "Title", TitleKey, MessageViewFactory.TitleFontSize, new Vector2(0f, 390f), new Vector2(820f, 90f));
        var body = MessageViewFactory.LocalizedText(p, "Text", TextKey, 38f, new Vector2(0f, 280f), new Vector2(860f, 110f));
        body.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        v._closeButton = MessageViewFactory.CloseButton(p, new Vector2(420f, 430f), 90f, 48f);

        var coin = MessageViewFactory.Image(p, "RubBadge", SpriteIds.Circle, PaletteNames.Green, new Vector2(0f, 130f), new Vector2(170f, 170f));
        // Decorations do not take raycasts, so they cannot swallow a press meant for a control.
        coin.raycastTarget = false;
        var rouble = MessageViewFactory.Image(coin.transform, "Rouble", SpriteIds.Shape(ShapeKind.Rouble), PaletteNames.Text, Vector2.Zero, new Vector2(100f, 100f));
        rouble.raycastTarget = false;

        v._offlineTimeText = MessageViewFactory.Text(p, "OfflineTime", 40f, new Vector2(0f, -10f), new Vector2(820f, 60f));
        v._sliderFill = ProgressBar.Horizontal(p, "Slider", new Vector2(0f, -80f), new Vector2(760f, 50f), new Vector2(12f, 12f));

        var claim = MessageViewFactory.Button(p, "ClaimButton", new Vector2(-ButtonOffset, ButtonY), new Vector2(400f, 200f));
        claim.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(claim.buttonText!, ClaimKey);
        claim.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 45f);
        claim.buttonText.rectTransform.sizeDelta = new Vector2(380f, 70f);
        v._baseRewardText = RewardLine(claim.transform, "BaseReward");
        v._claimButton = claim;

        var ad = MessageViewFactory.Button(p, "ClaimAdButton", new Vector2(ButtonOffset, ButtonY), new Vector2(400f, 200f));
        // The ad button's parts are kept as fields because SetData recolours them for premium.
        v._doubleRewardBackground = ad.buttonFaceImage;
        v._doubleRewardText = ad.buttonText;
        // The label is shifted right and narrowed to leave room for the ad icon on its left.
        ad.buttonText!.rectTransform.anchoredPosition = new Vector2(30f, 45f);
        ad.buttonText.rectTransform.sizeDelta = new Vector2(300f, 70f);
        var icon = MessageViewFactory.Image(ad.transform, "AdIcon", SpriteIds.Shape(ShapeKind.Arrow), PaletteNames.Text, new Vector2(-140f, 45f), new Vector2(56f, 56f));
        icon.raycastTarget = false;
        v._doubleRewardIcon = icon;
        v._adIcon = icon.gameObject;
        v._adRewardText = RewardLine(ad.transform, "AdReward");
        v._claimAdButton = ad;
        var fade = MessageViewFactory.Image(ad.transform, "Fade", SpriteIds.Panel, new Color(0f, 0f, 0f, 0.15f));
        MessageViewFactory.Place(fade.rectTransform, new Vector2(0f, -40f), new Vector2(380f, 90f));
        fade.raycastTarget = false;
        v._fadeImage = fade.gameObject;
        // First among the siblings means drawn first, so the dark strip lies behind the icon,
        // label and amount of the ad button.
        fade.transform.SetAsFirstSibling();
        // These two are children of the ad button that SetData switches together with it.
        v._adDependent1 = v._adRewardText.gameObject;
        v._adDependent2 = ad.buttonText.gameObject;

        // Handlers are attached after all three buttons exist, and each press sends one empty
        // signal.
        v._claimButton.OnClickSet(() => v._onClaimClicked.OnNext(Unit.Default));
        v._claimAdButton.OnClickSet(() => v._onClaimAdClicked.OnNext(Unit.Default));
        v._closeButton.OnClickSet(() => v._onCloseClicked.OnNext(Unit.Default));
    }

    /// <summary>
    /// Adds a rouble badge and an amount to the lower half of a claim button and returns the text
    /// for SetData to fill. The badge is 60 wide around x -110 and the text 240 wide around 40, so
    /// they meet at -80.
    /// </summary>
    private static Text RewardLine(Transform parent, string name)
    {
        var icon = MessageViewFactory.Image(parent, name + "Icon", SpriteIds.Circle, PaletteNames.Green, new Vector2(-110f, -40f), new Vector2(60f, 60f));
        icon.raycastTarget = false;
        var rouble = MessageViewFactory.Image(icon.transform, "Rouble", SpriteIds.Shape(ShapeKind.Rouble), PaletteNames.Text, Vector2.Zero, new Vector2(40f, 40f));
        rouble.raycastTarget = false;
        var text = MessageViewFactory.Text(parent, name, 46f, new Vector2(40f, -40f), new Vector2(240f, 70f));
        text.raycastTarget = false;
        return text;
    }

    /// <summary>
    /// Refreshes texts, colours, visibility and positions in one pass. Premium and ad state are
    /// read once per call, so an ad that finishes loading while the popup is open shows up only at
    /// the next call.
    /// </summary>
    public void SetData(string offlineTimeText, int baseReward, int adReward, float progressPercent, float rewardModifier)
    {
        if (_offlineTimeText is not null) _offlineTimeText.text = offlineTimeText;
        // An amount of 12500 is shown as "x12,500" whatever the device language.
        if (_baseRewardText is not null) _baseRewardText.text = RewardText(baseReward);
        if (_adRewardText is not null) _adRewardText.text = RewardText(adReward);
        _progress = progressPercent;
        // 5400 of 7200 seconds fills 0.75 of the bar; anything above the limit stops at a full
        // bar.
        if (_sliderFill is not null) _sliderFill.fillAmount = Math.Clamp(progressPercent, 0f, 1f);

        var premium = IsPremium();
        // The invariant culture writes 1.5 with a point and 2 without decimals.
        var modifier = rewardModifier.ToString(CultureInfo.InvariantCulture);
        if (_doubleRewardBackground is not null) _doubleRewardBackground.color = premium ? _premiumSpriteColor : _normalSpriteColor;
        if (_doubleRewardIcon is not null) _doubleRewardIcon.color = premium ? _PremiumTextColor : Color.white;
        if (_doubleRewardText is not null)
        {
            _doubleRewardText.color = premium ? _PremiumTextColor : _simpleTextColor;
            _doubleRewardText.text = Format(Localize(premium ? claimPremiumKey : claimXKey), modifier);
        }
        if (_adRewardText is not null) _adRewardText.color = premium ? _PremiumTextColor : _simpleTextColor;
        // The strip and the ad icon mark a claim that costs an ad, so premium players see neither.
        _fadeImage?.SetActive(!premium);
        _adIcon?.SetActive(!premium);
        // The multiplied claim needs a positive multiplier and either premium or a loaded ad.
        var adShown = rewardModifier > 0f && (premium || IsRewardedAdLoaded());
        _claimAdButton?.gameObject.SetActive(adShown);
        _adDependent1?.SetActive(adShown);
        _adDependent2?.SetActive(adShown);
        // Premium gets the multiplied claim for free, so the plain one is hidden, but only while
        // the multiplied one is there; one claim button therefore always remains.
        var plainShown = !(premium && adShown);
        _claimButton?.gameObject.SetActive(plainShown);
        // A lone button sits in the middle.
        if (_claimButton?.transform is RectTransform plain) plain.anchoredPosition = new Vector2(adShown ? -ButtonOffset : 0f, ButtonY);
        // With both shown the buttons stand at -220 and 220. Premium with a multiplier of 2 leaves
        // only this one, at 0; without an ad or premium the plain one takes 0.
        if (_claimAdButton?.transform is RectTransform doubled) doubled.anchoredPosition = new Vector2(plainShown ? ButtonOffset : 0f, ButtonY);
    }

    /// <summary>"x" and the amount with group separators, no decimals.</summary>
    public static string RewardText(int amount) => "x" + amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Covers the two claims only, leaving the close button usable while there is nothing to claim
    /// or an ad claim is running.
    /// </summary>
    public void SetButtonsInteractable(bool interactable)
    {
        SetInteractable(_claimButton, interactable);
        SetInteractable(_claimAdButton, interactable);
    }

    // The field first: a button of a popup not shown yet has not woken, and ignores the tint change until it does.
    private static void SetInteractable(MButton_Click? button, bool interactable)
    {
        if (button is null) return;
        button.interactable = interactable;
        button.SetInteractable(interactable, force: true);
    }

    public async Task Show()
    {
        // The popup is switched on before anything is animated, and stays on without animation
        // when the group or panel is missing.
        Show(true);
        if (_canvasGroup is null || _contentPanel is null) return;
        // Ends tweens left from an earlier Show or Hide, which would otherwise drive the same
        // alpha and scale. Kill finds them by the target set on each tween below.
        Tween.Kill(_canvasGroup);
        Tween.Kill(_contentPanel);
        _canvasGroup.alpha = 0f;
        // Presses are ignored until the fade-in ends, while raycasts are still blocked so that
        // they do not reach the HUD behind.
        _canvasGroup.interactable = false;
        _canvasGroup.blocksRaycasts = true;
        _contentPanel.localScale = new Vector3(0.8f, 0.8f, 1f);
        var fade = _canvasGroup.TweenFade(1f, _showDuration).SetUpdate(true).SetTarget(_canvasGroup);
        var scale = _contentPanel.TweenScale(1f, _showDuration).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(_contentPanel);
        // Fade and scale run side by side, and the wait is tied to the view's lifetime through its
        // destroy token.
        await Task.WhenAll(fade.ToTask(destroyCancellationToken), scale.ToTask(destroyCancellationToken));
        _canvasGroup.interactable = true;
    }

    public async Task Hide()
    {
        // Hiding a popup that is already off does nothing, so callers need not check first.
        if (!rootIsActive) return;
        if (_canvasGroup is null || _contentPanel is null)
        {
            Show(false);
            return;
        }
        // Locked before the fade so that a second press cannot claim or close again while the
        // popup is going away.
        _canvasGroup.interactable = false;
        Tween.Kill(_canvasGroup);
        Tween.Kill(_contentPanel);
        var fade = _canvasGroup.TweenFade(0f, _hideDuration).SetUpdate(true).SetTarget(_canvasGroup);
        var scale = _contentPanel.TweenScale(0.8f, _hideDuration).SetEase(Ease.InBack).SetUpdate(true).SetTarget(_contentPanel);
        await Task.WhenAll(fade.ToTask(destroyCancellationToken), scale.ToTask(destroyCancellationToken));
        // Switched off only after both tweens, or the closing animation would not be seen.
        Show(false);
    }

    /// <summary>
    /// Takes the same route as the close button, so the controller hides the popup and refreshes
    /// the HUD button in both cases.
    /// </summary>
    protected override void Back() => _onCloseClicked.OnNext(Unit.Default);

    protected override void OnDestroy()
    {
        // Disposed subjects drop their subscribers and reject further signals, so nothing may be
        // sent after this point.
        _onClaimClicked.Dispose();
        _onClaimAdClicked.Dispose();
        _onCloseClicked.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// Without a localization the key itself becomes the text.
    /// </summary>
    private string Localize(string key) => _localization?.Get(key) ?? key;

    private static string Format(string format, string value)
    {
        try
        {
            // A text without a placeholder passes unchanged. A malformed one, such as a lone
            // brace, is logged and shown raw rather than stopping SetData halfway.
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            Log.Warning("[OfflineBonusView] Bad claim text format '" + format + "'");
            return format;
        }
    }
}
