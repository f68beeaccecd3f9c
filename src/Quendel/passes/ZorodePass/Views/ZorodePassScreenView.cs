/*
 * Runs the season pass window from wiring to teardown. Initialize hooks up the buttons and starts
 * building the reward cells a frame later; OpenZorodePassScreen resets to the rewards tab, fills
 * the panel and slides in; CloseZorodePassScreen slides out and deactivates the root only when the
 * slide ends. The close, premium and tooltip buttons just raise subjects, so their effect depends
 * on the subscriber, while the two tab buttons switch mode here. The current mode, the premium
 * flag and the claim flag are shared state: a method that changes one must also refresh the
 * buttons that depend on it.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Views;

/// <summary>
/// The season pass window: the rewards and quests tabs, the title, close, premium and info buttons, spinning
/// icons and the tutorial overlay. It slides up over the paused board and draws what its controller hands it.
/// </summary>
public sealed class ZorodePassScreenView : UIScreen
{
    public const string BattlepassTitleNormalKey = "Main/battlepass.title.normal";
    public const string BattlepassTitlePremiumKey = "Main/battlepass.title.premium";
    public const float SlideOffset = PanelSlide.Offset;

    public CanvasGroup? _rootCanvasGroup;
    public ZorodePassPanelView? _panel;
    public MButton_Click? _closeButton;
    public MButton_Click? _premiumButton;
    public Text? _titleText;
    public BattlepassPremiumSelectionSubview? _premiumSelectionView;
    public BattlepassPremiumUpgradeSubview? _premiumUpgradeView;
    public MButton_Click? _battlePassModeButton;
    public MButton_Click? _questsModeButton;
    public MButton_Click? _newTooltipButton;
    public ZorodePassQuestsPanelView? _questsPanel;
    public Image? _battlePassModeButtonImage;
    public Text? _battlePassModeButtonText;
    public Image? _questsModeButtonImage;
    public Text? _questsModeButtonText;
    public Color _activeTextColor;
    public Color _inactiveTextColor;
    public GameObject? _battlePassModeNotification;
    public GameObject? _questsModeNotification;
    public ZorodePassTutorialView? _tutorialView;
    public List<RectTransform?> _spinningIcons = new();
    public float _iconRotationDuration = 2f;
    public float _iconRotationAngle = -360f;
    /// <summary>
    /// LoadInfiniteRewardVisual and GetRewardVisualData treat both providers as optional: without
    /// the lootbox data they find no entry, without the visual provider they get no icon.
    /// </summary>
    public Lazy<IItemVisualProvider>? _itemVisualProvider;
    public Lazy<ILootboxDataProvider>? _lootboxDataProvider;

    private readonly Subject<Unit> _closeButtonClicked = new();
    private readonly Subject<Unit> _premiumButtonClicked = new();
    private readonly Subject<Unit> _questsTabClicked = new();
    private readonly Subject<Unit> _newTooltipButtonClicked = new();
    private readonly PassSubviewMotion _spins = new();
    private EZorodePassMode _currentMode = EZorodePassMode.BattlePass;
    private bool _hasPremiumPass;
    private bool _hasRegularPass;
    /// <summary>
    /// Remembered so that a tab switch can work out the claim-all button again without a new call
    /// from outside.
    /// </summary>
    private bool _canClaimReward;
    private readonly PanelSlide _slide = new();
    /// <summary>
    /// True from the start of the slide-out until its end callback. The root stays active all that
    /// time, so rootIsActive alone cannot tell an open window from a leaving one.
    /// </summary>
    private bool _closing;

    public IObservable<Unit> CloseButtonClicked => _closeButtonClicked;
    public IObservable<Unit> PremiumButtonClicked => _premiumButtonClicked;
    public IObservable<Unit> QuestsTabClicked => _questsTabClicked;
    public IObservable<Unit> NewTooltipButtonClicked => _newTooltipButtonClicked;
    public ZorodePassPanelView? Panel => _panel;
    public ZorodePassQuestsPanelView? QuestsPanel => _questsPanel;
    public MButton_Click? CloseButton => _closeButton;
    public MButton_Click? PremiumButton => _premiumButton;
    public MButton_Click? QuestsModeButton => _questsModeButton;
    public MButton_Click? BattlePassModeButton => _battlePassModeButton;
    public BattlepassPremiumSelectionSubview? PremiumSelectionView => _premiumSelectionView;
    public BattlepassPremiumUpgradeSubview? PremiumUpgradeView => _premiumUpgradeView;
    public ZorodePassTutorialView? TutorialView => _tutorialView;
    public EZorodePassMode CurrentMode => _currentMode;
    public bool IsOpen => rootIsActive && !_closing;
    public bool IsSpinning => _spins.IsSpinning;

    /// <summary>Set once the cells are built and handed to the panel.</summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Returns before the cells exist, because the build is started and not awaited; IsReady tells
    /// when it has ended. The lines list is read a frame later, so changes made to it in between
    /// reach the cells.
    /// </summary>
    public void Initialize(Action<(int level, int line)> claimHandle, List<BattlePassLineModel> lines)
    {
        BuildPanelNextFrame(claimHandle, lines).Forget();
        _closeButton?.OnClickSet(() => _closeButtonClicked.OnNext(Unit.Default));
        _premiumButton?.OnClickSet(() => _premiumButtonClicked.OnNext(Unit.Default));
        _battlePassModeButton?.OnClickSet(() => SwitchMode(EZorodePassMode.BattlePass));
        _questsModeButton?.OnClickSet(() =>
        {
            // The tutorial's tab step moves on before the quests list shows.
            _questsTabClicked.OnNext(Unit.Default);
            SwitchMode(EZorodePassMode.Quests);
        });
        _newTooltipButton?.OnClickSet(() => _newTooltipButtonClicked.OnNext(Unit.Default));
    }

    public void OpenZorodePassScreen(List<BattlePassLineModel> lines, int progress, int currentLevel, bool hasPass)
    {
        var hud = GameUI.inst;
        if (hud?.questScreenView.IsAlive() == true) hud.questScreenView!.Show(false);
        // Reopening during the slide-out finds the root still active, so base.Show is skipped and
        // clearing this flag is what makes IsOpen true again.
        _closing = false;
        if (!rootIsActive) base.Show(true);
        // Set directly and followed by UpdateModeView, because SwitchMode returns early when the
        // mode is already BattlePass and would then leave the tabs and buttons unrefreshed.
        _currentMode = EZorodePassMode.BattlePass;
        UpdateModeView();
        // The premium flag is not a parameter of this method, so title and premium button show
        // what the last UpdateView call stored, or the normal variant if there was none.
        UpdateTitle();
        // 1 is the top end of the scroll range. It is set before the panel's UpdateView, so a
        // scroll position chosen by that call wins.
        if (_panel?.ScrollRect is { } scroll) scroll.verticalNormalizedPosition = 1f;
        _panel?.UpdateView(lines, progress, currentLevel, hasPass);
        hud?.SetGameUIState(EGameUIState.Paused);
        StartIconSpins();
        _slide.In(contentRootT!, _rootCanvasGroup, () => _panel?.ShowPanel());
    }

    public void CloseZorodePassScreen()
    {
        // A second close during the slide-out ends here, so the slide is not restarted and the
        // game state is not set twice.
        if (!rootIsActive || _closing) return;
        _closing = true;
        _slide.Out(contentRootT!, _rootCanvasGroup, () =>
        {
            StopIconSpins(resetRotation: true);
            _closing = false;
            // Must be the base call: _closing is already cleared and the root still active, so
            // this class's own Show(false) would see an open window and raise another close click
            // instead of hiding it.
            base.Show(false);
        });
        // The board comes back while the window is still sliding away.
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
    }

    public void UpdateView(List<BattlePassLineModel> lines, int progress, int currentLevel, bool hasPass, bool hasPremiumPass)
    {
        _panel?.UpdateView(lines, progress, currentLevel, hasPass);
        _hasPremiumPass = hasPremiumPass;
        _hasRegularPass = hasPass;
        // Needs both conditions: a player without the premium pass who is on the quests tab still
        // gets no button, and UpdateModeView brings it back on return to the rewards.
        _premiumButton?.gameObject.SetActive(!_hasPremiumPass && _currentMode == EZorodePassMode.BattlePass);
        UpdateTitle();
    }

    public void SwitchMode(EZorodePassMode mode)
    {
        if (mode == _currentMode) return;
        _currentMode = mode;
        UpdateModeView();
    }

    /// <summary>
    /// May be called on either tab. With true on the quests tab the button stays hidden, and the
    /// stored value shows it once the rewards tab is back.
    /// </summary>
    public void UpdateClaimAllButtonState(bool canClaimReward)
    {
        _canClaimReward = canClaimReward;
        UpdateClaimAllVisibility();
    }

    public void UpdateTabNotifications(bool hasUnclaimedRewards, bool hasUnclaimedQuests)
    {
        _battlePassModeNotification?.SetActive(hasUnclaimedRewards);
        _questsModeNotification?.SetActive(hasUnclaimedQuests);
    }

    public void UpdateSeasonTimer(TimeSpan timeLeft) => _panel?.UpdateSeasonTimer(timeLeft);

    public void UpdateInfiniteReward(int availableCount, int claimedCount, int progress, int required, List<BattlePassLineModel> lines, int totalProgress, int currentLevel) =>
        _panel?.UpdateInfiniteReward(availableCount, claimedCount, progress, required, lines, totalProgress, currentLevel);

    public void UpdateBuyLevelButton(bool canBuy, int price) => _panel?.UpdateBuyLevelButton(canBuy, price);

    public async Task LoadInfiniteRewardVisual(string rewardId)
    {
        // An empty or unknown id returns here and leaves the present picture and count untouched.
        // Past this point the view is written even if no icon was found: the icon is then null and
        // the count is still set.
        if (string.IsNullOrEmpty(rewardId) || _lootboxDataProvider?.Value.WithId(rewardId) is not { } entry) return;
        var visual = _itemVisualProvider is null ? null : await _itemVisualProvider.Value.CreateVisual(entry) as ItemCommonVisualData;
        _panel?.InfiniteRewardView?.SetRewardVisual(visual?.GetIcon(EItemSize.Default), entry.CountMax);
    }

    /// <summary>Per line, in level order, what each cell shows; an empty or unknown id gives an empty cell.</summary>
    public Task<Dictionary<int, List<ZorodePassRewardModel>>> GetRewardModelsForViewDictionary(List<BattlePassLineModel> lines) =>
        PassRewardLookup.Cells(lines, _lootboxDataProvider, _itemVisualProvider, static (icon, amount) => new ZorodePassRewardModel { Icon = icon, Amount = amount });

    /// <summary>
    /// Null stands for an empty id, an unknown id, a missing provider or a visual of another type;
    /// the caller cannot tell which.
    /// </summary>
    public async Task<ItemCommonVisualData?> GetRewardVisualData(string? rewardId)
    {
        if (string.IsNullOrEmpty(rewardId) || _lootboxDataProvider?.Value.WithId(rewardId) is not { } entry || _itemVisualProvider is null) return null;
        return await _itemVisualProvider.Value.CreateVisual(entry) as ItemCommonVisualData;
    }

    public RectTransform? GetQuestsTabRect() => _questsModeButton?.transform as RectTransform;

    public RectTransform? GetNewTooltipButtonRect() => _newTooltipButton?.transform as RectTransform;

    public RectTransform? GetQuestsPanelRect() => _questsPanel?.transform as RectTransform;

    /// <summary>Esc closes the window the way its close button does.</summary>
    public override bool OnBackKey()
    {
        // While hidden or sliding out, the window reports the key as not handled.
        if (!IsOpen) return false;
        _closeButtonClicked.OnNext(Unit.Default);
        return true;
    }

    /// <summary>The framework's hide goes through the close button, so the controller ends what is open over the window.</summary>
    // Its own slide and fade move the content root.
    protected override bool EasesItsOwnContent => true;

    /// <summary>
    /// Show(true) only activates the root; the data, the slide and the paused state come from
    /// OpenZorodePassScreen. Show(false) hides nothing by itself: the window stays until a
    /// subscriber of CloseButtonClicked calls CloseZorodePassScreen.
    /// </summary>
    public override void Show(bool show)
    {
        if (!show)
        {
            if (IsOpen) _closeButtonClicked.OnNext(Unit.Default);
        }
        else if (!rootIsActive) base.Show(true);
    }

    /// <summary>
    /// Nobody awaits this task, so exceptions are caught and logged here rather than left to the
    /// caller of Initialize.
    /// </summary>
    private async Task BuildPanelNextFrame(Action<(int level, int line)> claimHandle, List<BattlePassLineModel> lines)
    {
        try
        {
            await GameTask.NextFrame();
            var models = await GetRewardModelsForViewDictionary(lines);
            _panel?.Initialize(claimHandle, models, lines);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[ZorodePassScreenView] The pass cells could not be built");
        }
        // Reached after a logged failure too, so code waiting for IsReady goes on; true means the
        // attempt is over, not that cells exist.
        IsReady = true;
    }

    /// <summary>
    /// Brings panels, buttons and tab looks in line with _currentMode, so set the field first. It
    /// has no early exit and may be repeated for the same mode.
    /// </summary>
    private void UpdateModeView()
    {
        var rewards = _currentMode == EZorodePassMode.BattlePass;
        _panel?.gameObject.SetActive(rewards);
        if (rewards) _questsPanel?.Hide();
        else _questsPanel?.Show();
        _premiumButton?.gameObject.SetActive(!_hasPremiumPass && rewards);
        UpdateClaimAllVisibility();
        SetButtonState(_battlePassModeButtonImage, _battlePassModeButtonText, rewards);
        SetButtonState(_questsModeButtonImage, _questsModeButtonText, !rewards);
    }

    private void UpdateClaimAllVisibility() =>
        _panel?.ClaimAllButton?.gameObject.SetActive(_currentMode == EZorodePassMode.BattlePass && _canClaimReward);

    private void SetButtonState(Image? image, Text? label, bool active)
    {
        if (image is not null)
        {
            var c = image.color;
            // Only alpha changes, so the image keeps its own tint. The inactive tab's image
            // becomes invisible but its object stays active.
            image.color = new Color(c.r, c.g, c.b, active ? 1f : 0f);
        }
        if (label is not null) label.color = active ? _activeTextColor : _inactiveTextColor;
    }

    private void UpdateTitle()
    {
        if (_titleText is null) return;
        _titleText.text = ZorodePassTexts.GetWithNewLines(_hasPremiumPass ? BattlepassTitlePremiumKey : BattlepassTitleNormalKey);
    }

    private void StartIconSpins()
    {
        // With no icons listed, StopSpins runs in place of StartSpins, so no spin is begun for an
        // empty list.
        if (_spinningIcons.Count == 0)
        {
            _spins.StopSpins(_spinningIcons, reset: false);
            return;
        }
        _spins.StartSpins(_spinningIcons, _iconRotationDuration, _iconRotationAngle);
    }

    private void StopIconSpins(bool resetRotation) => _spins.StopSpins(_spinningIcons, resetRotation);

    protected override void Awake()
    {
        base.Awake();
        // Puts the content root into the slide's resting state before the first opening. The null
        // check matters only here; opening and closing require a content root.
        if (contentRootT is not null) _slide.Rest(contentRootT);
    }

    protected override void OnDestroy()
    {
        // The slide and the spins are ended before the subjects go, since the slide's end
        // callbacks work on this window. OnNext on a disposed Subject throws, so nothing may raise
        // a click after this method.
        _slide.Kill();
        _spins.StopSpins(_spinningIcons, reset: false);
        _closeButtonClicked.Dispose();
        _premiumButtonClicked.Dispose();
        _questsTabClicked.Dispose();
        _newTooltipButtonClicked.Dispose();
    }
}
