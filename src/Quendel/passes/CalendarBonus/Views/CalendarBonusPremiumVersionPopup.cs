/*
 * Presents the premium offer and reports the two button taps as observables, leaving purchase and
 * closing to the subscriber. Show wires the buttons, writes the price, picks the split or single
 * grid layout and slides the popup in. Hide slides it out and deactivates the object only when the
 * slide is done, so IsShown stays true during the way out. All movement goes through one
 * PanelSlide, created on first use.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>
/// The premium offer of the calendar: what buying gives at once and what comes on later days, or all of it in one
/// grid when every premium day is already reached; the price with its words coloured; Buy and Cancel.
/// </summary>
public class CalendarBonusPremiumVersionPopup : MonoBehaviour
{
    public const string PriceKey = "Main/calendarbonus.premium_popup.price_pre_title";
    public const string InProgressTitleKey = "Main/calendarbonus.premium_popup.rewards_in_progress_title";

    public ComplexItemView? _rewardsOnPurchase;
    public ComplexItemView? _rewardsInProgress;
    public ComplexItemView? _allRewardsOnPurchase;
    public GameObject? _inProgressBackground;
    public CanvasGroup? _group;
    public MButton_Click? _purchaseButton;
    public MButton_Click? _cancelButton;
    public Text? _priceText;
    public Color _priceColor = new(1f, 0.8f, 0.2f, 1f);
    public Text? _inProgressTitle;
    public float _fadeDuration = 0.3f;
    public float _moveOffset = 100f;
    public ILocalization? _localization;
    public Func<ShopData, string>? _localizedPrice;

    private readonly Subject<Unit> _premiumPurchaseButtonClicked = new();
    private readonly Subject<Unit> _premiumHideButtonClicked = new();
    private PanelSlide? _slide;
    private bool _wired;

    public IObservable<Unit> PremiumPurchaseButtonClicked => _premiumPurchaseButtonClicked;

    public IObservable<Unit> PremiumHideButtonClicked => _premiumHideButtonClicked;

    public bool IsShown => gameObject.activeSelf;

    /// <summary>Whether the split grids (true) or the one all-rewards grid (false) were shown last.</summary>
    public bool ShowsSplit { get; private set; }

    public void Show(List<ItemCommonVisualData?> rewardsOnPurchase, List<ItemCommonVisualData?> rewardsInProgress, ShopData shopData, int levelsInProgress)
    {
        Wire();
        SetPriceText(PriceKey, shopData);
        gameObject.SetActive(true);

        // Nothing left for later days means that everything arrives at once, so rewardsOnPurchase
        // then fills the single grid. The branches set the same elements in opposite ways, because
        // the popup may have been shown in the other layout before.
        ShowsSplit = rewardsInProgress.Count > 0;
        if (!ShowsSplit)
        {
            _rewardsOnPurchase?.Hide();
            _rewardsInProgress?.Hide();
            _inProgressBackground?.SetActive(false);
            _inProgressTitle?.gameObject.SetActive(false);
            _allRewardsOnPurchase?.Show(rewardsOnPurchase);
        }
        else
        {
            _rewardsOnPurchase?.Show(rewardsOnPurchase);
            _rewardsInProgress?.Show(rewardsInProgress);
            _inProgressBackground?.SetActive(true);
            _allRewardsOnPurchase?.Hide();
            if (_inProgressTitle is not null)
            {
                _inProgressTitle.gameObject.SetActive(true);
                // The translation marks the place of the number with {0}; a text without it is
                // shown unchanged.
                _inProgressTitle.text = Localize(InProgressTitleKey).Replace("{0}", levelsInProgress.ToString(CultureInfo.InvariantCulture));
            }
        }

        Slide.In((RectTransform)transform, _group);
    }

    public void Hide()
    {
        // An active popup slides out first, and the callback deactivates it at the end.
        if (gameObject.activeSelf)
        {
            Slide.Out((RectTransform)transform, _group, () => gameObject.SetActive(false));
            return;
        }
        // Uses the field and not the property, so that hiding a popup that was never shown does
        // not create a slide.
        _slide?.Kill();
        if (_group is not null) _group.interactable = _group.blocksRaycasts = false;
    }

    // Its buttons must not fire while it moves.
    private PanelSlide Slide => _slide ??= new PanelSlide { Drop = _moveOffset, MoveTime = _fadeDuration, FadeTime = _fadeDuration, TapsOnlyWhenIn = true };

    public void SetPriceText(string pricePreTitleKey, ShopData shopData)
    {
        // An assigned price function comes first, then the store controller; without either, the
        // price is empty and the words still appear.
        var price = _localizedPrice?.Invoke(shopData) ?? IAPController.Instance?.GetLocalizedPrice(shopData) ?? "";
        if (_priceText is not null) _priceText.text = PriceText(Localize(pricePreTitleKey), price, _priceColor);
    }

    /// <summary>The first word plain, every later word and the price in the price colour.</summary>
    public static string PriceText(string preTitle, string price, Color color)
    {
        // For the pre-title "Only for" and the price "5", "Only" stays plain while "for" and "5"
        // are each wrapped in the colour. A one-word pre-title leaves just the price coloured.
        var hex = Hex(color);
        var words = preTitle.Split(' ');
        for (var i = 1; i < words.Length; i++) words[i] = Coloured(words[i], hex);
        return string.Join(" ", words) + " " + Coloured(price, hex);
    }

    protected override void OnDestroy()
    {
        _cancelButton?.OnClickSet(null);
        _slide?.Kill();
        _premiumPurchaseButtonClicked.Dispose();
        _premiumHideButtonClicked.Dispose();
    }

    private void Wire()
    {
        // Runs once for the popup's lifetime, so both button fields must be assigned before the
        // first call.
        if (_wired) return;
        _wired = true;
        _purchaseButton?.OnClickSet(() => _premiumPurchaseButtonClicked.OnNext(Unit.Default));
        _cancelButton?.OnClickSet(() => _premiumHideButtonClicked.OnNext(Unit.Default));
    }

    /// <summary>Wires the buttons before the first show, so a tap right after building already reaches the controller.</summary>
    public void WireButtons() => Wire();

    private string Localize(string key) => _localization?.Get(key) ?? key;

    private static string Coloured(string word, string hex) => "<color=#" + hex + ">" + word + "</color>";

    /// <summary>
    /// Gives six hex digits without alpha. Channels are clamped to 0..1 first, so each fits two
    /// digits: 1, 0.8 and 0.2 become 255, 204 and 51, which is FFCC33.
    /// </summary>
    private static string Hex(Color color) =>
        ((int)MathF.Round(Math.Clamp(color.r, 0f, 1f) * 255f)).ToString("X2", CultureInfo.InvariantCulture)
        + ((int)MathF.Round(Math.Clamp(color.g, 0f, 1f) * 255f)).ToString("X2", CultureInfo.InvariantCulture)
        + ((int)MathF.Round(Math.Clamp(color.b, 0f, 1f) * 255f)).ToString("X2", CultureInfo.InvariantCulture);
}
