/*
 * Draws the fuse window from values handed in and raises events for the player's actions. Awake
 * wires the buttons and rarity cards to the events; Show then opens the root and picks Legendary,
 * which raises OnRarityChanged. InitializeCards fills the grid and its two card maps,
 * UpdateCardView redraws single entries of them, and UpdateSlider pushes a FuseSliderState into
 * the bar, marker, tooltip and buttons. The auto-select button has a mode that decides which event
 * its click raises. Record captures the normal button colours once, before they are tinted.
 */
namespace ZorodeFuse.Views;

/// <summary>
/// The fuse view: target rarities, the points slider with its top-up marker, the grid of spare copies and the
/// auto-select, sort and exchange buttons. It draws and forwards; the screen controller applies the rules.
/// </summary>
public class ZorodeFuseView : MonoBehaviour
{
    public const string ChangeButtonKey = "Main/fuse.change_button";
    public const string PaidChangeButtonKey = "Main/fuse.paid_change_button";
    public const string DelimeterKey = "Main/fuse.delimeter";
    public const string AutoChoiceKey = "Main/fuse.autochice";
    public const string UnselectKey = "Main/fuse.unselect";
    public const float SliderPulseScale = 1.25f;
    public const float SliderPulseSeconds = 0.3f;
    public static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f, 1f);

    public GameObject? rootContainer;
    public MButton_Click? closeButton;
    public List<ZorodeFuseRarityView> rarityViews = new();
    public Slider? slider;
    public Text? sliderText;
    public ZorodeCardsMiniView? miniViewTemplate;
    public RectTransform? gridContainer;
    public MButton_Click? exchangeButton;
    public Image? exchangeButtonImage;
    public Text? exchangeButtonText;
    public MButton_Click? autoSelectButton;
    public Text? autoSelectText;
    public Image? autoSelectImage;
    public Color _resetButtonColor = new(1f, 0f, 0f, 1f);
    public RectTransform? paymentMarker;
    public Text? paymentMarkerText;
    public Image? paymentMarkerIcon;
    public GameObject? paymentTooltip;
    public MButton_Click? sortButton;
    public Image? sortButtonImage;

    /// <summary>
    /// Keyed by reference, so two copies of a card that compare equal still get a mini view each.
    /// </summary>
    public readonly Dictionary<ZorodeCard, ZorodeCardsMiniView> miniViews = new(ReferenceEqualityComparer.Instance);
    public readonly Dictionary<ZorodeCard, Sprite> cardSprites = new(ReferenceEqualityComparer.Instance);

    private Color _exchangeColor = Color.white;
    private Color _autoSelectColor = Color.white;
    private bool _isAutoSelectMode = true;
    private bool _recorded;
    private Tween? _sliderPulse;

    public event Action<ERarity>? OnRarityChanged;
    public event Action<ZorodeCard>? OnCardSelectButtonClicked;
    public event Action<ZorodeCard>? OnCardDecreaseButtonClicked;
    public event Action? OnAutoSelectButtonClicked;
    public event Action? OnResetButtonClicked;
    public event Action? OnExchangeButtonClicked;
    public event Action? OnSortButtonClicked;

    public bool IsAutoSelectMode => _isAutoSelectMode;

    /// <summary>
    /// Hide deactivates the root and not this object, so the root's flag tells whether the window
    /// is open.
    /// </summary>
    public bool IsShown => rootContainer is not null && rootContainer.activeSelf;

    protected override void Awake()
    {
        Record();
        closeButton?.OnClickSet(Hide);
        foreach (var view in rarityViews) view.OnRaritySelected += SelectRarity;
        // The mode is read at click time, so the button needs no new handler when
        // UpdateAutoSelectButton switches it between selecting and resetting.
        autoSelectButton?.OnClickSet(() =>
        {
            if (_isAutoSelectMode) OnAutoSelectButtonClicked?.Invoke();
            else OnResetButtonClicked?.Invoke();
        });
        exchangeButton?.OnClickSet(() => OnExchangeButtonClicked?.Invoke());
        sortButton?.OnClickSet(() => OnSortButtonClicked?.Invoke());
        rootContainer?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _sliderPulse?.Kill();
        OnRarityChanged = null;
        OnCardSelectButtonClicked = null;
        OnCardDecreaseButtonClicked = null;
        OnAutoSelectButtonClicked = null;
        OnResetButtonClicked = null;
        OnExchangeButtonClicked = null;
        OnSortButtonClicked = null;
        base.OnDestroy();
    }

    public void Show()
    {
        rootContainer?.SetActive(true);
        gameObject.SetActive(true);
        // The root must be active first: a rarity card that wakes with it ends its Awake in
        // SetUnchosen, which would undo a choice made earlier. The two resets below follow the
        // event, so they override what its subscribers set on those buttons.
        SelectRarity(ERarity.Legendary);
        UpdateExchangeButtonState(false, false);
        UpdateAutoSelectButton(false);
    }

    /// <summary>Closes the view; the gang screen behind it rebuilds, since copies may have been spent.</summary>
    public void Hide()
    {
        rootContainer?.SetActive(false);
        if (GameUI.inst?.gangScreen is GangScreen.Views.GangScreen gang) gang.Draw();
    }

    public void SetCurrentRarity(ERarity rarity)
    {
        foreach (var view in rarityViews)
        {
            if (view.Rarity == rarity) view.SetChosen();
            else view.SetUnchosen();
        }
    }

    public void UpdateSlider(int currentPoints, int fusePointsPrice, int fusePointsCanPaidBucks, float priceValue)
    {
        var state = FuseSliderState.Compute(currentPoints, fusePointsPrice, fusePointsCanPaidBucks, priceValue);
        if (slider is not null) slider.SetValueWithoutNotify(state.Value);
        if (sliderText is not null) sliderText.text = state.Text;
        if (paymentMarker is not null)
        {
            // Moving both X anchors to the same value shifts the marker along the bar without
            // changing its width; the Y anchors keep its height.
            paymentMarker.anchorMin = new Vector2(state.MarkerAnchor, paymentMarker.anchorMin.Y);
            paymentMarker.anchorMax = new Vector2(state.MarkerAnchor, paymentMarker.anchorMax.Y);
            paymentMarker.gameObject.SetActive(state.MarkerShown);
        }
        if (paymentMarkerText is not null) paymentMarkerText.text = Localize(DelimeterKey).Replace("{0}", FuseSliderState.NoDecimals(state.MarkerAmount));
        // The method takes the opposite flag: an AutoSelectMode of true passes false, and the
        // button then shows the auto-choice text.
        UpdateAutoSelectButton(!state.AutoSelectMode);
        if (exchangeButtonText is not null)
            exchangeButtonText.text = state.Paid ? Localize(PaidChangeButtonKey).Replace("{0}", FuseSliderState.NoDecimals(state.TopUp)) : Localize(ChangeButtonKey);
        paymentTooltip?.SetActive(state.TooltipShown);
        UpdateExchangeButtonState(state.ButtonEnabled, state.Paid);
        PulseSlider();
    }

    /// <summary>
    /// Rebuilds the grid from nothing; the maps are emptied even when the template or grid is
    /// missing, so no destroyed view stays reachable through them. Each card reference should occur
    /// once in the list, because a repeat replaces the first view in the map while both stay in the
    /// grid.
    /// </summary>
    public void InitializeCards(List<ZorodeCard> availableCards, Dictionary<int, Sprite> sprites, Dictionary<ZorodeCard, int> availableCounts)
    {
        foreach (var view in miniViews.Values)
            if (view.IsAlive()) EngineObject.Destroy(view.gameObject);
        miniViews.Clear();
        cardSprites.Clear();
        if (miniViewTemplate is null || gridContainer is null) return;
        foreach (var card in availableCards)
        {
            var view = EngineObject.Instantiate(miniViewTemplate, gridContainer);
            view.gameObject.SetActive(true);
            miniViews[card] = view;
            view.OnSelectButtonClicked += () => OnCardSelectButtonClicked?.Invoke(card);
            view.OnDecreaseButtonClicked += () => OnCardDecreaseButtonClicked?.Invoke(card);
            // A card without a portrait keeps its mini view and click events but is not drawn
            // here, and UpdateCardView passes over it. One with a portrait but no count waits
            // undrawn for its first UpdateCardView.
            if (!sprites.TryGetValue(card.ID, out var sprite)) continue;
            cardSprites[card] = sprite;
            if (availableCounts.TryGetValue(card, out var count)) view.UpdateView(0, count, sprite, card.Rarity, ZorodeCardDisplayMode.Interactive);
        }
    }

    /// <summary>Redraws one card; a card without a mini view or a portrait is left alone.</summary>
    public void UpdateCardView(ZorodeCard card, int selectedCount, int availableCount)
    {
        if (!miniViews.TryGetValue(card, out var view) || !cardSprites.TryGetValue(card, out var sprite)) return;
        view.UpdateView(selectedCount, availableCount, sprite, card.Rarity, ZorodeCardDisplayMode.Interactive);
    }

    public void UpdateSortButtonImage(bool isAscending)
    {
        if (sortButtonImage is null) return;
        var scale = sortButtonImage.transform.localScale;
        // Y is set to 1 or -1 outright, not negated, so repeating a call with the same order
        // leaves the image as it was.
        sortButtonImage.transform.localScale = new Vector3(scale.X, isAscending ? 1f : -1f, scale.Z);
    }

    public void UpdateAutoSelectButton(bool hasAnySelection)
    {
        // Captures the normal colour before the lines below can replace it with the reset colour,
        // in case this call comes ahead of Awake.
        Record();
        _isAutoSelectMode = !hasAnySelection;
        if (autoSelectText is not null) autoSelectText.text = Localize(_isAutoSelectMode ? AutoChoiceKey : UnselectKey);
        if (autoSelectImage is not null) autoSelectImage.color = _isAutoSelectMode ? _autoSelectColor : _resetButtonColor;
    }

    /// <summary>An enabled button shows its own colour; a disabled one is greyed and ignores taps. The paid flag changes nothing.</summary>
    public void UpdateExchangeButtonState(bool isActive, bool showWithPayment)
    {
        Record();
        if (exchangeButton is not null)
        {
            exchangeButton.interactable = isActive;
            exchangeButton.canChangeState = true;
        }
        // The tint multiplies the recorded colour, not the current one, so disabling twice does
        // not darken it further: white becomes 0.5 grey both times, with alpha kept at 1.
        if (exchangeButtonImage is not null) exchangeButtonImage.color = isActive ? _exchangeColor : _exchangeColor * DisabledTint;
    }

    private void SelectRarity(ERarity rarity)
    {
        SetCurrentRarity(rarity);
        OnRarityChanged?.Invoke(rarity);
    }

    private void PulseSlider()
    {
        if (slider is null) return;
        var t = slider.transform;
        _sliderPulse?.Kill();
        // A killed pulse can leave the bar stretched, so the scale returns to one before the next
        // stretch to 1.25 in height.
        t.localScale = Vector3.One;
        _sliderPulse = t.TweenScale(new Vector3(1f, SliderPulseScale, 1f), SliderPulseSeconds).SetEase(Ease.OutQuad).SetTarget(t)
            .OnComplete(() => t.localScale = Vector3.One);
    }

    private void Record()
    {
        if (_recorded) return;
        _recorded = true;
        if (exchangeButtonImage is not null) _exchangeColor = exchangeButtonImage.color;
        if (autoSelectImage is not null) _autoSelectColor = autoSelectImage.color;
    }

    /// <summary>
    /// Without a provider, or when it returns null, the key itself is shown.
    /// </summary>
    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? key;
}
