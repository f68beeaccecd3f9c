namespace CalendarBonus.Views;

/// <summary>
/// The calendar window: slides up and fades in over the paused board, slides down on close. It draws what the
/// controller hands it and reports taps as commands.
/// </summary>
public class CalendarBonusScreenView : UIScreen
{
    public const float SlideOffset = PanelSlide.Offset;

    public CanvasGroup? _rootGroup;
    public CalendarBonusPanelView? _panel;
    public MButton_Click? _closeButton;
    public MButton_Click? _weekPremiumButton;
    public MButton_Click? _addDayButton;
    public Text? _nextRewardTimer;
    public CalendarBonusPremiumVersionPopup? _premiumPopup;
    public Lazy<IItemVisualProvider>? _itemVisuals;
    public Lazy<ILootboxDataProvider>? _catalogue;
    public bool _isTester;

    private readonly Subject<Unit> _closeButtonClicked = new();
    private readonly Subject<Unit> _weekPremiumButtonClicked = new();
    private readonly Subject<Unit> _weekPremiumPopupVersonActivated = new();
    private readonly Subject<Unit> _addDayProgressButtonClicked = new();
    private readonly PanelSlide _slide = new();
    private bool _closing;

    public IObservable<Unit> CloseButtonClicked => _closeButtonClicked;

    public IObservable<Unit> WeekPremiumButtonClicked => _weekPremiumButtonClicked;

    public IObservable<Unit> WeekPremiumPopupVersonActivated => _weekPremiumPopupVersonActivated;

    public IObservable<Unit> AddDayProgressButtonClicked => _addDayProgressButtonClicked;

    public CalendarBonusPanelView? Panel => _panel;

    public CalendarBonusPremiumVersionPopup? PremiumPopup => _premiumPopup;

    /// <summary>Open, or still sliding out.</summary>
    public bool IsOpen => rootIsActive && !_closing;

    /// <summary>Set once the cell models are built and handed to the panel.</summary>
    public bool IsReady { get; private set; }

    public void Initialize(Action<int, int> claimHandler, List<BattlePassLineModel> lines) => InitializeAsync(claimHandler, lines).Forget();

    private async Task InitializeAsync(Action<int, int> claimHandler, List<BattlePassLineModel> lines)
    {
        _closeButton?.OnClickSet(() => _closeButtonClicked.OnNext(Unit.Default));
        _weekPremiumButton?.OnClickSet(() => _weekPremiumPopupVersonActivated.OnNext(Unit.Default));
        _premiumPopup?.WireButtons();
        _premiumPopup?.PremiumPurchaseButtonClicked.Subscribe(_ => _weekPremiumButtonClicked.OnNext(Unit.Default));
        _addDayButton?.OnClickSet(() => _addDayProgressButtonClicked.OnNext(Unit.Default));
        try
        {
            await GameTask.NextFrame();
            var models = await GetRewardModelsForViewDictionary(lines);
            _panel?.Initialize(claimHandler, models);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[CalendarBonusScreenView] The day cells could not be built");
        }
        _addDayButton?.gameObject.SetActive(_isTester);
        _nextRewardTimer?.gameObject.SetActive(_isTester);
        IsReady = true;
    }

    public void UpdateWeekView(List<BattlePassLineModel> lines, int reachedLevel, int maxLevel, bool isPremium) =>
        _panel?.UpdateView(lines, reachedLevel, maxLevel, isPremium);

    public void UpdateTimer(string text)
    {
        if (_nextRewardTimer is not null) _nextRewardTimer.text = text;
        if (_panel?.ClaimAllButton?.TimerText is { } timer) timer.text = text;
    }

    public void OpenCalendarBonusScreen(List<BattlePassLineModel> lines, int reachedLevel, int maxLevel, bool isPremium)
    {
        _closing = false;
        if (!rootIsActive) base.Show(true);
        if (_panel?.ScrollView is { } scroll) scroll.verticalNormalizedPosition = 1f;
        _panel?.UpdateView(lines, reachedLevel, maxLevel, isPremium);
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        _slide.In(contentRootT!, _rootGroup, () => _panel?.ShowPanel(lines, reachedLevel, maxLevel, isPremium));
    }

    public void CloseCalendarBonusScreen()
    {
        if (!rootIsActive || _closing) return;
        _closing = true;
        _premiumPopup?.Hide();
        _slide.Out(contentRootT!, _rootGroup, () =>
        {
            _closing = false;
            base.Show(false);
        });
        // The board comes back while the window is still sliding away.
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
    }

    public void OpenWeekPanel(List<BattlePassLineModel> lines, int reachedLevel, int maxLevel, bool isPremium) =>
        _panel?.ShowPanel(lines, reachedLevel, maxLevel, isPremium);

    /// <summary>Per line, in level order, the icon and amount of each cell; an id the catalogue lacks shows 0.</summary>
    public Task<Dictionary<int, List<CalendarBonusRewardModel>>> GetRewardModelsForViewDictionary(List<BattlePassLineModel> lines) =>
        PassRewardLookup.Cells(lines, _catalogue, _itemVisuals, static (icon, amount) => new CalendarBonusRewardModel { Icon = icon, Amount = amount });

    /// <summary>Esc hides the premium offer first, then closes the window the way its close button does.</summary>
    public override bool OnBackKey()
    {
        if (!IsOpen) return false;
        if (_premiumPopup is { IsShown: true } popup)
        {
            popup.Hide();
            return true;
        }
        _closeButtonClicked.OnNext(Unit.Default);
        return true;
    }

    /// <summary>The framework's show and hide go through the same animations as the buttons.</summary>
    // Its own slide and fade move the content root.
    protected override bool EasesItsOwnContent => true;

    public override void Show(bool show)
    {
        if (!show) CloseCalendarBonusScreen();
        else if (!rootIsActive) base.Show(true);
    }

    protected override void Awake()
    {
        base.Awake();
        if (contentRootT is not null) _slide.Rest(contentRootT);
    }

    protected override void OnDestroy()
    {
        _slide.Kill();
        _closeButtonClicked.Dispose();
        _weekPremiumButtonClicked.Dispose();
        _weekPremiumPopupVersonActivated.Dispose();
        _addDayProgressButtonClicked.Dispose();
    }
}
