/*
 * Drives the season pass window, its HUD button and the purchase popups from one pass controller.
 * Tick does the late wiring: it starts the pass once Initialize was called and the user data is
 * ready, hooks the HUD, the daily manager and the quest screen as each appears, then refreshes the
 * timer. Progress and level events, claims and purchases lead to UpdateZorodePassScreen, which
 * reads the pass state afresh and redraws window and button. The flags _started and _hudWired gate
 * these paths, because start and HUD may come in either order. Dispose removes the event
 * subscriptions and cancels the tooltip waits.
 */
namespace ZorodePass.Implementations;

/// <summary>
/// Ties the season pass to its window and the HUD button. The pass starts once the player's data is ready; the
/// HUD is wired on the first frame its pass button exists. Until the pass has started a refresh does nothing, and
/// the start refreshes again.
/// </summary>
public sealed class ZorodePassScreenController : IZorodePassScreenController, IInitializable, ITickable, IDisposable
{
    public const string ZorodePassButtonTooltipKey = "Tooltips/zorodepass_button_unlock";
    public const string ZorodePassNewButtonTooltipKey = "Tooltips/zorodepass_info_button";
    public const string RegularPassTitleKey = "Main/battlepass.title.normal";
    public const string RegularPassDescriptionKey = "Main/battlepass.card.benefit.access";
    public const string PassPlusTitleKey = "Main/battlepass.title.premium";
    public const string PassPlusDescriptionKey = "Main/battlepass.card.benefit.access";
    public const string PassGrantedTitleKey = "Main/battlepass.title.pass.granted";
    public const string ExpBonusFormatKey = "Main/battlepass.card.benefit.exp";
    public const string ExpBoostFormatKey = "Main/battlepass.card.benefit.exp.increase";
    public const string BuyLevelTitleKey = "Main/battlepass.title.buy.level";
    public const string BuyLevelDescriptionKey = "Main/battlepass.description.buy.level";
    public const string LastDayWarningTitleKey = "Main/battlepass.warning.last_day.title";
    public const string LastDayWarningKey = "Main/battlepass.warning.last_day";
    public const string LastDayWarningTodayKey = "Main/battlepass.warning.last_day.today";
    public const string BuyLevelGoal = "ZorodePass_BuyLevel";
    public const float ButtonTooltipSeconds = 3f;

    private readonly IZorodePassController _zorodePassController;
    private readonly ZorodePassScreenView? _screenView;
    private readonly IPlatformController? _platformController;
    private readonly IModalPopupController? _modalPopupController;
    private readonly Lazy<ITooltipController>? _tooltipController;
    private readonly Lazy<IZorodePassStorage>? _storage;
    private readonly ZorodePassTutorialController? _tutorialController;
    /// <summary>
    /// Holds the view, panel and badge subscriptions; plain events and MEvent subscriptions are not
    /// in it and are removed one by one in Dispose.
    /// </summary>
    private readonly List<IDisposable> _disposable = new();
    /// <summary>
    /// False while an offer or its purchase runs in Purchase; OnPremiumClicked reads it, so a
    /// second tap does not open a second offer.
    /// </summary>
    private bool _canPurchase = true;
    private UIScreen? _questScreenView;
    private CancellationTokenSource? _buttonTooltipHideCts;
    /// <summary>
    /// Ends the wait to show the button's bubble, while _buttonTooltipHideCts ends the countdown
    /// that hides it. Opening the window cancels only the countdown.
    /// </summary>
    private CancellationTokenSource? _buttonTooltipShowCts;
    private bool _buttonTooltipShowScheduled;
    private bool _initializeRequested;
    private bool _started;
    private bool _hudWired;
    private bool _dailiesWired;
    private bool _eventsWired;
    private GameUI? _hud;
    /// <summary>
    /// The instance that was subscribed to, kept so Dispose unsubscribes from that one even if
    /// DailyManager.Inst has changed since.
    /// </summary>
    private DailyManager? _dailyManager;
    private float _timerLeft;

    public ZorodePassScreenController(IZorodePassController zorodePassController, [InjectOptional] ZorodePassScreenView? screenView = null,
        [InjectOptional] IPlatformController? platformController = null, [InjectOptional] IModalPopupController? modalPopupController = null,
        [InjectOptional] Lazy<ITooltipController>? tooltipController = null, [InjectOptional] Lazy<IZorodePassStorage>? storage = null,
        [InjectOptional] ZorodePassTutorialController? tutorialController = null)
    {
        _zorodePassController = zorodePassController;
        _screenView = screenView;
        _platformController = platformController;
        _modalPopupController = modalPopupController;
        _tooltipController = tooltipController;
        _storage = storage;
        _tutorialController = tutorialController;
        // Without a view the controller still runs the pass and the HUD button; the other methods
        // test the view for null.
        if (screenView is null) return;
        _disposable.Add(screenView.CloseButtonClicked.Subscribe(_ => CloseZorodePassScreen()));
        _disposable.Add(screenView.PremiumButtonClicked.Subscribe(_ => OnPremiumClicked()));
        _disposable.Add(screenView.QuestsTabClicked.Subscribe(_ =>
        {
            // Tapping the quests tab is the awaited action only at the QuestsTabFocus step; at
            // other steps this handler leaves the tutorial where it is.
            if (_tutorialController is { IsActive: true, CurrentStep: EZorodePassTutorialStep.QuestsTabFocus }) _tutorialController.AdvanceStep();
        }));
        _disposable.Add(screenView.NewTooltipButtonClicked.Subscribe(_ => ShowNewButtonTooltip()));
    }

    public bool IsPassStarted => _started;

    /// <summary>Whether a premium choice or upgrade runs; premium taps meanwhile do nothing.</summary>
    public bool IsPurchasing => !_canPurchase;

    public bool IsButtonTooltipScheduled => _buttonTooltipShowScheduled;

    public ZorodePassScreenView? ScreenView => _screenView;

    private ITooltipController? Tooltips => LazyService.OrNull(_tooltipController);

    private DailyManager? Dailies => DailyManager.Inst is { } manager ? manager : null;

    /// <summary>
    /// Only records the request; the start itself happens in Tick, which can wait for the user
    /// data.
    /// </summary>
    public void Initialize() => _initializeRequested = true;

    /// <summary>The frame waits: the player's data, the HUD, the daily tasks manager, the quest screen and the season timer.</summary>
    public void Tick()
    {
        // A missing platform controller counts as ready, so the pass starts on the first frame
        // after Initialize.
        if (!_started && _initializeRequested && (_platformController?.UserDataIsReady ?? true)) InitializeDelayed().Forget();
        if (!_hudWired && GameUI.inst is { zorodePassButton: not null } hud) WireHud(hud);
        if (!_hudWired) return;
        if (!_dailiesWired && DailyManager.Inst is { } manager)
        {
            _dailiesWired = true;
            _dailyManager = manager;
            manager.OnQuestsUpdated += OnQuestsUpdated;
            _zorodePassController.FollowDailies(manager);
            UpdateZorodePassButton();
        }
        if (_questScreenView is null && GameUI.inst is { questScreenView: { } quests })
        {
            _questScreenView = quests;
            quests.OnEvent += OnQuestScreenEvent;
        }
        // _timerLeft begins at 0, so the first wired frame updates the timer at once, and later
        // ones about once a second. Unscaled time keeps it going while the time scale is 0. It is
        // reset to 1 rather than raised by 1, so a frame of 5 seconds causes one update, not five.
        _timerLeft -= Time.unscaledDeltaTime;
        if (_timerLeft <= 0f)
        {
            _timerLeft = 1f;
            UpdateSeasonTimer();
        }
    }

    public void OpenZorodePassScreen()
    {
        if (_screenView is null) return;
        CancelButtonTooltipAutoHide();
        if (!_started)
        {
            // Before the player's data is ready there is no pass to show.
            Log.Warning("[ZorodePassScreenController] The season pass has not started yet; the window stays closed");
            return;
        }
        // The window is opened with its lines first, then the full refresh adds what this call
        // does not pass: the infinite reward, the claim and buy buttons and the tab marks. The
        // tutorial comes last, when the window has been filled.
        _screenView.OpenZorodePassScreen(_zorodePassController.GetZorodePassLines(), _zorodePassController.Progress,
            _zorodePassController.CurrentLevel, _zorodePassController.HasRegularPass);
        UpdateZorodePassScreen();
        UpdateSeasonTimer();
        TryStartTutorial();
    }

    /// <summary>Opens the window straight on its quests tab; a first visit's tutorial shows the rewards first and leads to that tab itself.</summary>
    public void OpenZorodePassQuests()
    {
        OpenZorodePassScreen();
        // The tutorial test has to follow the opening, because OpenZorodePassScreen is what may
        // start a run. IsOpen covers an opening that was turned down.
        if (_screenView is { IsOpen: true } && _tutorialController is not { IsActive: true }) _screenView.SwitchMode(EZorodePassMode.Quests);
    }

    public void CloseZorodePassScreen()
    {
        CloseAllPopupsAndTooltips();
        // A run whose window closes ends unfinished; the next opening starts again at the welcome step.
        _tutorialController?.StopTutorial();
        _screenView?.CloseZorodePassScreen();
    }

    public void UpdateZorodePassScreen()
    {
        if (!_started) return;
        var lines = _zorodePassController.GetZorodePassLines();
        var progress = _zorodePassController.Progress;
        var currentLevel = _zorodePassController.CurrentLevel;
        _screenView?.UpdateView(lines, progress, currentLevel, _zorodePassController.HasRegularPass, _zorodePassController.HasPremiumPass);
        _screenView?.UpdateInfiniteReward(_zorodePassController.GetInfiniteRewardCount(), _zorodePassController.GetClaimedInfiniteRewardsCount(),
            _zorodePassController.GetInfiniteRewardProgress(), _zorodePassController.GetInfiniteRewardRequired(), lines, progress, currentLevel);
        // Read once and used for the button state, its activation and the tab mark, so the three
        // agree within one refresh.
        var canClaim = _zorodePassController.CanClaimReward();
        _screenView?.UpdateClaimAllButtonState(canClaim);
        if (canClaim) _screenView?.Panel?.ClaimAllButton?.Activate();
        else _screenView?.Panel?.ClaimAllButton?.Deactivate();
        // Arguments are evaluated from left to right, so cost is already set by TryGetBuyLevelCost
        // when it is passed as the second one. Swapping them would not compile.
        _screenView?.UpdateBuyLevelButton(_zorodePassController.TryGetBuyLevelCost(out var cost), cost);
        _screenView?.UpdateTabNotifications(canClaim, Dailies?.HasUnclaimedQuests() ?? false);
        UpdateZorodePassButton();
    }

    public void ClaimAllRewards() => ClaimAllRewardsAsync().Forget();

    /// <summary>Claim all, then the window redraws; a refusal is logged with its reason and the cells show why.</summary>
    public Task<PassClaimResult> ClaimAllRewardsAsync() =>
        PassClaims.ThenRedraw(_zorodePassController.ClaimAllRewardsAsync,
            why => $"[ZorodePassScreenController] Claim all was refused: {why}", UpdateZorodePassScreen);

    /// <summary>
    /// Handed to the view in InitializeDelayed as its claim callback; the returned task is not
    /// awaited, so callers that need the result use ClaimRewardAsync.
    /// </summary>
    public void ClaimReward((int level, int line) position) => ClaimRewardAsync(position).Forget();

    /// <summary>One cell's claim, then the window redraws; a refusal is logged with its reason and the cell shows why.</summary>
    public Task<PassClaimResult> ClaimRewardAsync((int level, int line) position) =>
        PassClaims.ThenRedraw(() => _zorodePassController.ClaimRewardAsync(position),
            why => $"[ZorodePassScreenController] The claim of level {position.level} on line {position.line} was refused: {why}", UpdateZorodePassScreen);

    public void ClaimInfiniteRewards()
    {
        _zorodePassController.ClaimInfiniteRewards();
        UpdateZorodePassScreen();
    }

    /// <summary>The button's visibility and tier colour; its badge follows the pass's own value.</summary>
    public void UpdateZorodePassButton()
    {
        // The wired HUD is preferred; GameUI.inst serves before the wiring and once that HUD is no
        // longer alive.
        var hud = _hud.IsAlive() ? _hud : GameUI.inst;
        if (hud?.zorodePassButton is not { } button) return;
        // Before the start the pass knows no season; the button stays hidden until the start refreshes it.
        var visible = _started && _zorodePassController.IsShown;
        button.gameObject.SetActive(visible);
        // Either tier gives the premium colour; before the start the tiers are not asked and the
        // normal colour is used.
        if (hud.zorodePassButtonBackground is { } background)
            background.color = _started && (_zorodePassController.HasRegularPass || _zorodePassController.HasPremiumPass)
                ? hud.zorodePassButtonPremiumColor : hud.zorodePassButtonNormalColor;
        // The season may have ended since the pass last looked.
        _zorodePassController.RereadBadge();
        if (visible && !_zorodePassController.WasButtonTooltipShown) ScheduleButtonTooltipAfterGameStart();
    }

    /// <summary>The last-day warning's day count: 0 when nothing is left, otherwise 1 (the time left in days, rounded up).</summary>
    public static int LastDayDays(TimeSpan timeLeft) => timeLeft <= TimeSpan.Zero ? 0 : (int)MathF.Ceiling((float)timeLeft.TotalDays);

    /// <summary>The warning's text for a day count, or none when at least a whole day is left.</summary>
    public static string? LastDayWarningText(TimeSpan timeLeft)
    {
        // Exactly 24 hours gives null, the same limit ProcessPremiumPurchase uses.
        if (timeLeft >= TimeSpan.FromDays(1)) return null;
        // Rounded up: 5 hours is about 0.21 days and gives 1, while zero or negative time gives 0
        // and so the text for today. Under the limit above no other count can come out.
        var days = LastDayDays(timeLeft);
        if (days == 0) return ZorodePassTexts.GetWithNewLines(LastDayWarningTodayKey);
        return ZorodePassTexts.SafeFormat(ZorodePassTexts.GetWithNewLines(LastDayWarningKey), days);
    }

    /// <summary>
    /// A missing IAP controller and an empty price both end as N/A, so the popups have some text to
    /// show.
    /// </summary>
    public static string GetPriceString(ShopData product)
    {
        var price = IAPController.Instance?.GetLocalizedPrice(product);
        return string.IsNullOrEmpty(price) ? "N/A" : price;
    }

    /// <summary>
    /// Built anew on each call, so texts, prices and bonus values are those of the moment. Both
    /// description constants hold the same text key; the two tiers differ in title, price and the
    /// exp values given for Pass Plus alone.
    /// </summary>
    public BattlepassPremiumSelectionParams CreatePremiumSelectionParams() => new()
    {
        RegularPassTitle = ZorodePassTexts.GetWithNewLines(RegularPassTitleKey),
        RegularPassDescription = ZorodePassTexts.Get(RegularPassDescriptionKey),
        RegularPassPrice = GetPriceString(_zorodePassController.GetPremiumShopData()),
        PassPlusTitle = ZorodePassTexts.GetWithNewLines(PassPlusTitleKey),
        PassPlusDescription = ZorodePassTexts.Get(PassPlusDescriptionKey),
        PassPlusPrice = GetPriceString(_zorodePassController.GetPassPlusShopData()),
        PassPlusExpBonus = _zorodePassController.GetPassPlusExpBonus(),
        PassPlusExpBoostPercent = _zorodePassController.GetPassPlusExpBoostPercent(),
        ExpBonusFormat = ZorodePassTexts.Get(ExpBonusFormatKey),
        ExpBoostFormat = ZorodePassTexts.Get(ExpBoostFormatKey),
    };

    public BattlepassPremiumUpgradeParams CreatePremiumUpgradeParams() => new()
    {
        Title = ZorodePassTexts.GetWithNewLines(PassGrantedTitleKey),
        PassPlusTitle = ZorodePassTexts.GetWithNewLines(PassPlusTitleKey),
        PassPlusDescription = ZorodePassTexts.Get(PassPlusDescriptionKey),
        PassPlusExpBonus = _zorodePassController.GetPassPlusExpBonus(),
        PassPlusExpBoostPercent = _zorodePassController.GetPassPlusExpBoostPercent(),
        ExpBonusFormat = ZorodePassTexts.Get(ExpBonusFormatKey),
        ExpBoostFormat = ZorodePassTexts.Get(ExpBoostFormatKey),
        UpgradePrice = GetPriceString(_zorodePassController.GetUpgradeShopData()),
    };

    public void OnPremiumClicked()
    {
        // With no pass the tier choice opens, with the regular pass only the upgrade, and with the
        // premium pass a tap does nothing.
        if (!_canPurchase || _zorodePassController.HasPremiumPass) return;
        if (_zorodePassController.HasRegularPass) ShowUpgradePurchasePopup().Forget();
        else ShowPremiumPurchasePopup().Forget();
    }

    /// <summary>The tier choice and its purchase; true once a tier was bought.</summary>
    public Task<bool> ShowPremiumPurchasePopup() => Purchase("premium purchase", async () =>
        await ShowPremiumSelectionAndWaitResult(CreatePremiumSelectionParams()) is { } tier ? await ProcessPremiumPurchase(tier) : null);

    /// <summary>The upgrade offer and its purchase; true once Pass Plus was bought.</summary>
    public Task<bool> ShowUpgradePurchasePopup() => Purchase("upgrade purchase", async () =>
        await ShowPremiumUpgradeAndWaitResult(CreatePremiumUpgradeParams()) ? await _zorodePassController.TryUnlockUpgradeAsync(null) : null);

    /// <summary>
    /// Runs an offer and its purchase with premium taps held off; <paramref name="flow"/> answers null when the offer
    /// was closed, else whether the purchase went through. The pass button and the screen show the outcome.
    /// </summary>
    private async Task<bool> Purchase(string what, Func<Task<bool?>> flow)
    {
        _canPurchase = false;
        var bought = false;
        try
        {
            // A closed offer gives null and skips the button refresh; a purchase that did not go
            // through gives false and still refreshes. The result is stored before the refresh, so
            // an exception there does not turn a completed purchase into false.
            if (await flow() is { } done)
            {
                bought = done;
                UpdateZorodePassButton();
            }
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[ZorodePassScreenController] The {what} failed");
        }
        finally
        {
            // Runs after a purchase, a closed offer and an exception alike; otherwise one failed
            // offer would block premium taps as long as this controller lives.
            _canPurchase = true;
        }
        // Outside the try, so the window is redrawn after a failure or a closed offer as well.
        UpdateZorodePassScreen();
        return bought;
    }

    /// <summary>The last-day warning when due, then the tier's purchase; true once bought.</summary>
    public async Task<bool> ProcessPremiumPurchase(EPremiumPurchaseType purchaseType)
    {
        // The time is read after the tier was picked, so a choice left open into the last day
        // still leads to the warning.
        var timeLeft = _zorodePassController.GetTimeUntilSeasonEnd();
        // Below 24 hours the player must confirm: 10 hours left asks with a count of 1, no time
        // left asks with 0. A refusal returns false before any purchase call.
        if (timeLeft < TimeSpan.FromDays(1) && !await ShowLastDayWarningPopup(LastDayDays(timeLeft))) return false;
        return purchaseType switch
        {
            EPremiumPurchaseType.RegularPass => await _zorodePassController.TryUnlockPremiumAsync(null),
            EPremiumPurchaseType.PassPlus => await _zorodePassController.TryUnlockPassPlusAsync(null),
            _ => false,
        };
    }

    public async Task<bool> ShowLastDayWarningPopup(int daysRemaining)
    {
        var text = daysRemaining != 0
            ? ZorodePassTexts.SafeFormat(ZorodePassTexts.GetWithNewLines(LastDayWarningKey), daysRemaining)
            : ZorodePassTexts.GetWithNewLines(LastDayWarningTodayKey);
        // With no popup controller the warning cannot be confirmed, so the answer is no and
        // ProcessPremiumPurchase stops.
        if (_modalPopupController is null) return false;
        return await _modalPopupController.ShowModal(new ModalPopupParams { TitleKey = LastDayWarningTitleKey, DescriptionText = text },
            EModalViewMode.HaveChoiceMode, EModalPopupSize.TitleAndDescription);
    }

    /// <summary>The level's confirmation and its purchase; true once the level was bought.</summary>
    public async Task<bool> ShowBuyLevelConfirmation()
    {
        try
        {
            // Without a cost the flow ends before pictures are loaded or a popup opens. costUSD is
            // only displayed; BuyConfirmedLevel buys through TryBuyLevel and does not pass it on.
            if (!_zorodePassController.TryGetBuyLevelCost(out var costUSD)) return false;
            var (free, premium) = _zorodePassController.GetNextLevelRewardIds();
            var freeVisual = _screenView is null ? null : await _screenView.GetRewardVisualData(free);
            var premiumVisual = _screenView is null ? null : await _screenView.GetRewardVisualData(premium);
            // Read after the pictures have loaded, so it is the level at that moment. At level 4
            // the text and TargetLevel both name 5.
            var level = _zorodePassController.CurrentLevel;
            // The lock is asked for only when neither tier is owned and there is a premium picture
            // to lock.
            var locked = !_zorodePassController.HasRegularPass && !_zorodePassController.HasPremiumPass && premiumVisual is not null;
            var text = ZorodePassTexts.SafeFormat(ZorodePassTexts.GetWithNewLines(BuyLevelDescriptionKey), level + 1);
            if (_modalPopupController is null) return false;
            var ok = await _modalPopupController.ShowModal(new ModalPopupParams
            {
                TitleKey = BuyLevelTitleKey,
                DescriptionText = text,
                Reward1ViewData = freeVisual,
                Reward2ViewData = premiumVisual,
                IsPremiumLocked = locked,
                PurchaseCost = costUSD,
                TargetLevel = level + 1,
            }, EModalViewMode.HaveChoiceMode, EModalPopupSize.LevelPurchaseConfirmation);
            return ok && BuyConfirmedLevel();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[ZorodePassScreenController] The level purchase failed");
            return false;
        }
    }

    /// <summary>After the player confirmed: the offer of the missing USD when short, otherwise the level.</summary>
    public bool BuyConfirmedLevel()
    {
        if (!_zorodePassController.TryBuyLevel(out _, NotEnoughReaction.OfferMissing)) return false;
        UpdateZorodePassScreen();
        return true;
    }

    public void Dispose()
    {
        foreach (var subscription in _disposable) subscription.Dispose();
        _disposable.Clear();
        CancelButtonTooltipAutoHide();
        _buttonTooltipShowCts.CancelAndDispose();
        _buttonTooltipShowCts = null;
        // Removing a handler that was never added does nothing, so these lines need no test of
        // _hudWired.
        _zorodePassController.OnProgressChanged -= UpdateZorodePassScreen;
        _zorodePassController.OnLevelUp -= UpdateZorodePassScreen;
        if (_dailyManager is not null) _dailyManager.OnQuestsUpdated -= OnQuestsUpdated;
        if (_questScreenView is not null) _questScreenView.OnEvent -= OnQuestScreenEvent;
        // Set by SubscribeToUnlockConditionEvents; a message type added there needs its own
        // Unsubscribe here.
        if (_eventsWired)
        {
            MEvent.Unsubscribe<PlayEvent_QuestComplete>(this);
            MEvent.Unsubscribe<PlayEvent_ReachLevel>(this);
            MEvent.Unsubscribe<PlayEvent_ReachMap>(this);
        }
        _tutorialController?.Dispose();
    }

    private async Task InitializeDelayed()
    {
        // Set before the first await, so Tick does not start the pass a second time while the
        // bonus picture loads. The refreshes at the end depend on it too.
        _started = true;
        _zorodePassController.Initialize();
        if (_screenView is not null)
        {
            _screenView.Initialize(ClaimReward, _zorodePassController.GetZorodePassLines());
            try
            {
                // The picture may take several frames. A failure is only logged, so the refresh
                // below still runs.
                await _screenView.LoadInfiniteRewardVisual(_zorodePassController.GetInfiniteRewardId());
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "[ZorodePassScreenController] The bonus picture could not be loaded");
            }
        }
        // The HUD may have been wired before the start; its refresh did nothing then.
        if (_hudWired) UpdateZorodePassScreen();
        else UpdateZorodePassButton();
    }

    private void WireHud(GameUI hud)
    {
        // Set first and never cleared, so the wiring runs once and the handlers below are not
        // added twice.
        _hudWired = true;
        _hud = hud;
        hud.zorodePassButton!.OnClickSet(OpenZorodePassScreen);
        // The handler keeps the hud it was bound to and tests the notification, since the binding
        // lasts until Dispose and may outlive that HUD.
        _disposable.Add(_zorodePassController.Badge.Bind(show =>
        {
            if (hud.zorodePassNotification.IsAlive()) hud.zorodePassNotification!.SetActive(show);
        }));
        _zorodePassController.OnProgressChanged += UpdateZorodePassScreen;
        _zorodePassController.OnLevelUp += UpdateZorodePassScreen;
        // The panel's buttons are hooked in this single run, so the panel has to exist by the time
        // the HUD is wired.
        if (_screenView?.Panel is { } panel)
        {
            _disposable.Add(panel.ClaimAllButtonClicked.Subscribe(_ => ClaimAllRewards()));
            _disposable.Add(panel.BuyLevelButtonClicked.Subscribe(_ => ShowBuyLevelConfirmation().Forget()));
            if (panel.InfiniteRewardView is { } bonus) _disposable.Add(bonus.OnClaimClicked.Subscribe(_ => ClaimInfiniteRewards()));
        }
        UpdateZorodePassScreen();
        SubscribeToUnlockConditionEvents();
    }

    private void SubscribeToUnlockConditionEvents()
    {
        _eventsWired = true;
        MEvent.Subscribe<PlayEvent_QuestComplete>(this, _ => CheckAndUpdateUnlockState());
        MEvent.Subscribe<PlayEvent_ReachLevel>(this, _ => CheckAndUpdateUnlockState());
        MEvent.Subscribe<PlayEvent_ReachMap>(this, _ => CheckAndUpdateUnlockState());
    }

    private void OnQuestScreenEvent(ScreenEvent e)
    {
        if (e.type == ScreenEventType.AfterClose) CheckAndUpdateUnlockState();
    }

    /// <summary>
    /// A lighter refresh than UpdateZorodePassScreen: only the tab marks and the HUD button. It
    /// also works before the start, when CanClaim answers false without asking the pass.
    /// </summary>
    private void OnQuestsUpdated()
    {
        var canClaim = CanClaim();
        _screenView?.UpdateTabNotifications(canClaim, Dailies?.HasUnclaimedQuests() ?? false);
        UpdateZorodePassButton();
    }

    private void CheckAndUpdateUnlockState() => UpdateZorodePassButton();

    private bool CanClaim() => _started && _zorodePassController.CanClaimReward();

    private void UpdateSeasonTimer()
    {
        if (_started) _screenView?.UpdateSeasonTimer(_zorodePassController.GetTimeUntilSeasonEnd());
    }

    private void TryStartTutorial()
    {
        // A run in progress keeps its tooltip.
        if (_tutorialController is null || _tutorialController.IsActive || _screenView?.TutorialView is null) return;
        // The saved flag decides when storage is present; only without storage is the tutorial
        // controller's own IsCompleted asked.
        if (LazyService.OrNull(_storage)?.IsTutorialCompleted ?? _tutorialController.IsCompleted) return;
        Tooltips?.Hide();
        _tutorialController.TryStartTutorial();
    }

    private void ShowNewButtonTooltip() => Tooltips?.Show(ETarget.ZorodePassNewButton, ZorodePassNewButtonTooltipKey, ETooltipColorScheme.White, null);

    private void CloseAllPopupsAndTooltips()
    {
        CancelButtonTooltipAutoHide();
        // An open choice or offer is answered as closed, so its flow ends and premium taps work again.
        _screenView?.PremiumSelectionView?.AnswerClosed();
        _screenView?.PremiumUpgradeView?.AnswerClosed();
        if (_screenView?.PremiumSelectionView is { } selection && selection.gameObject.activeInHierarchy) selection.Hide().Forget();
        if (_screenView?.PremiumUpgradeView is { } upgrade && upgrade.gameObject.activeInHierarchy) upgrade.Hide().Forget();
        Tooltips?.Hide();
        // Covers the last-day warning and the level confirmation, which are shown by the modal
        // popup controller and not by the screen's own views.
        _modalPopupController?.ForceClose();
    }

    /// <summary>
    /// With no selection view the answer is an immediate null, the same as a closed choice.
    /// </summary>
    private Task<EPremiumPurchaseType?> ShowPremiumSelectionAndWaitResult(BattlepassPremiumSelectionParams selectionParams) =>
        _screenView?.PremiumSelectionView is { } view ? view.AskPurchase(selectionParams) : Task.FromResult<EPremiumPurchaseType?>(null);

    private Task<bool> ShowPremiumUpgradeAndWaitResult(BattlepassPremiumUpgradeParams upgradeParams) =>
        _screenView?.PremiumUpgradeView is { } view ? view.AskUpgrade(upgradeParams) : Task.FromResult(false);

    private void ScheduleButtonTooltipAfterGameStart()
    {
        // The button may be refreshed many times during the wait; this flag keeps it to one wait
        // at a time.
        if (_buttonTooltipShowScheduled) return;
        _buttonTooltipShowScheduled = true;
        _buttonTooltipShowCts.CancelAndDispose();
        _buttonTooltipShowCts = new CancellationTokenSource();
        ShowButtonTooltipWhenReady(_buttonTooltipShowCts.Token).Forget();
    }

    private async Task ShowButtonTooltipWhenReady(CancellationToken token)
    {
        try
        {
            await Game.WhenReady(token);
            await GameTask.WaitUntil(CanShowButtonTooltipNow, token);
            // The conditions may have changed between the end of the wait and this line, so they
            // are tested once more.
            if (!token.IsCancellationRequested && CanShowButtonTooltipNow()) ShowButtonTooltip();
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // Cleared on every exit, so a later refresh can schedule a new wait if this one ended
            // without a bubble.
            _buttonTooltipShowScheduled = false;
        }
    }

    /// <summary>Once per save, on a calm board: no main tutorial, no window, the HUD showing the board.</summary>
    public bool CanShowButtonTooltipNow()
    {
        if (_zorodePassController.WasButtonTooltipShown) return false;
        if (Game.inst is not { IsReady: true }) return false;
        if (TutorialController.Instance is { TutorialIsActive: true }) return false;
        if (GameUI.inst is not { zorodePassButton: { } button } hud || !button.gameObject.activeInHierarchy) return false;
        if (hud.state != EGameUIState.Rovuvora || !hud.AreAllWindowsClosed()) return false;
        return Tooltips is not null;
    }

    private void ShowButtonTooltip()
    {
        if (GameUI.inst?.zorodePassButton is null || Tooltips is not { } tooltips) return;
        tooltips.Show(ETarget.ZorodePassButton, ZorodePassButtonTooltipKey, ETooltipColorScheme.White, null);
        // Marked only after the null checks and the Show call, so a bubble that had no button or
        // tooltip controller does not use up its single showing.
        _zorodePassController.MarkButtonTooltipShown();
        // An earlier countdown is cancelled before the new one starts, so it cannot end this
        // bubble early.
        CancelButtonTooltipAutoHide();
        var cts = new CancellationTokenSource();
        _buttonTooltipHideCts = cts;
        AutoHideButtonTooltip(cts.Token).Forget();
    }

    /// <summary>
    /// Hiding is withheld only when the service is a TooltipController whose CurrentTarget is
    /// another target; a different implementation is hidden without that test.
    /// </summary>
    private async Task AutoHideButtonTooltip(CancellationToken token)
    {
        try
        {
            // Runs on scaled game time: at a time scale of 0.5 the 3 seconds last 6 real ones.
            await GameTask.Delay(ButtonTooltipSeconds, ignoreTimeScale: false, token);
            // Only its own bubble: a tooltip shown since at another place stays.
            if (!token.IsCancellationRequested && Tooltips is not Tooltips.Implementations.TooltipController { CurrentTarget: not ETarget.ZorodePassButton }) Tooltips?.Hide();
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void CancelButtonTooltipAutoHide()
    {
        _buttonTooltipHideCts.CancelAndDispose();
        _buttonTooltipHideCts = null;
    }
}
