/*
 * Turns taps in the window into calls on the calendar, and the calendar's events into redraws. The
 * constructor subscribes to the view, Initialize only raises a flag, and Tick later starts the
 * calendar and binds the HUD, in whichever order the two become possible. Claims, purchases and
 * granted days end in UpdateCalendarBonusScreen, which reads the lines, the day and the premium
 * state from the calendar again, so no copy of them is kept here. Dispose undoes both the
 * constructor's and the HUD's subscriptions.
 */
namespace CalendarBonus.Implementations;

/// <summary>
/// Ties the calendar to its window and the HUD button. The calendar starts once the player's data is ready; the
/// HUD is bound on the first frame it exists, and the first refresh runs again once the calendar has started.
/// </summary>
public sealed class CalendarBonusScreenController : ICalendarBonusScreenController, IInitializable, ITickable, IDisposable
{
    private readonly ICalendarBonusController _weekCalendarBonusController;
    private readonly CalendarBonusScreenView _screenView;
    private readonly Lazy<IItemVisualProvider>? _currencyVisualProvider;
    private readonly Lazy<ILootboxDataProvider>? _currencyPresetDataProvider;
    private readonly IPlatformController? _platformController;
    /// <summary>
    /// Filled by the constructor and again by BindHud; Dispose releases both groups together.
    /// </summary>
    private readonly List<IDisposable> _disposable = new();
    /// <summary>
    /// False from the first tap on buy until the purchase answers or throws.
    /// </summary>
    private bool _canPurchase = true;
    private bool _initializeRequested;
    private bool _hudBound;
    /// <summary>
    /// Kept so that Dispose can take the click handler off the same HUD it was set on.
    /// </summary>
    private GameUI? _hud;

    public CalendarBonusScreenController(ICalendarBonusController weekCalendarBonusController, CalendarBonusScreenView screenView,
        [InjectOptional] Lazy<IItemVisualProvider>? currencyVisualProvider = null, [InjectOptional] Lazy<ILootboxDataProvider>? currencyPresetDataProvider = null,
        [InjectOptional] IPlatformController? platformController = null)
    {
        _weekCalendarBonusController = weekCalendarBonusController;
        _screenView = screenView;
        _currencyVisualProvider = currencyVisualProvider;
        _currencyPresetDataProvider = currencyPresetDataProvider;
        _platformController = platformController;
        _disposable.Add(screenView.CloseButtonClicked.Subscribe(_ => screenView.CloseCalendarBonusScreen()));
        _disposable.Add(screenView.WeekPremiumPopupVersonActivated.Subscribe(_ => RunPremiumPopup()));
        _disposable.Add(screenView.WeekPremiumButtonClicked.Subscribe(_ => RunPurchase()));
        if (screenView.PremiumPopup is { } popup) _disposable.Add(popup.PremiumHideButtonClicked.Subscribe(_ => popup.Hide()));
    }

    /// <summary>Whether a purchase is running; a second tap meanwhile does nothing.</summary>
    public bool IsPurchasing => !_canPurchase;

    public bool IsCalendarStarted => _weekCalendarBonusController.IsInitialized;

    public void Initialize() => _initializeRequested = true;

    /// <summary>Waits for the player's data, then for the HUD, checking once a frame.</summary>
    public void Tick()
    {
        // Without a platform controller the data counts as ready. The calendar sets IsInitialized
        // at the start of its own Initialize, so this block is entered once.
        if (_initializeRequested && !_weekCalendarBonusController.IsInitialized && (_platformController?.UserDataIsReady ?? true))
        {
            _weekCalendarBonusController.Initialize();
            // The lines are read after the calendar's Initialize because that call sets up the
            // pass they come from.
            _screenView.Initialize(ClaimWeekReward, _weekCalendarBonusController.GetCalendarBonusLines());
            // A HUD bound before this moment got no refresh, since UpdateCalendarBonusScreen
            // returns early until the calendar has started.
            if (_hudBound) UpdateCalendarBonusScreen();
        }
        // A HUD that has no button yet is looked at again next frame. Binding once keeps the event
        // handlers below from being added twice.
        if (!_hudBound && GameUI.inst is { calendarBonusButton: { } button } hud) BindHud(hud, button);
    }

    public void OpenCalendarBonusScreen()
    {
        if (!_weekCalendarBonusController.IsInitialized)
        {
            Log.Warning("[CalendarBonusScreenController] The calendar has not started yet; the window stays closed");
            return;
        }
        _screenView.OpenCalendarBonusScreen(_weekCalendarBonusController.GetCalendarBonusLines(), _weekCalendarBonusController.Progress,
            _weekCalendarBonusController.MaxLevel, _weekCalendarBonusController.IsPremium);
        UpdateCalendarBonusScreen();
    }

    public void AddDays(int days)
    {
        // Days go in one at a time so that the limit of the week and the reset check apply to
        // each. With rewards left unclaimed, 10 days from day 5 go to 6, then 7, and the other 8
        // calls leave it at 7.
        for (var i = 0; i < days; i++) _weekCalendarBonusController.GrantDailyProgress();
        UpdateCalendarBonusScreen();
    }

    public void UpdateCalendarBonusScreen()
    {
        // Before the calendar has started there is no pass to read; the start refreshes again.
        if (!_weekCalendarBonusController.IsInitialized) return;
        _screenView.UpdateWeekView(_weekCalendarBonusController.GetCalendarBonusLines(), _weekCalendarBonusController.Progress,
            _weekCalendarBonusController.MaxLevel, _weekCalendarBonusController.IsPremium);
        var canClaim = _weekCalendarBonusController.CanClaimReward();
        if (canClaim) _screenView.Panel?.ClaimAllButton?.Activate();
        else _screenView.Panel?.ClaimAllButton?.Deactivate();
    }

    /// <summary>
    /// The level counts from 1 and the line from 0. The calendar subtracts 1 from the level before
    /// it asks the pass, so (3, 1) claims index 2 of the premium line.
    /// </summary>
    public void ClaimWeekReward(int level, int line) => ClaimWeekRewardAsync(level, line).Forget();

    /// <summary>One day's claim, then the window redraws; a refusal is logged with its reason and the cell shows why.</summary>
    public Task<PassClaimResult> ClaimWeekRewardAsync(int level, int line) =>
        PassClaims.ThenRedraw(() => _weekCalendarBonusController.ClaimRewardAsync((level, line)),
            why => $"[CalendarBonusScreenController] The claim of day {level} on line {line} was refused: {why}", UpdateCalendarBonusScreen);

    public void ClaimAll() => ClaimAllAsync().Forget();

    /// <summary>Claim all, then the window redraws; a refusal is logged with its reason.</summary>
    public Task<PassClaimResult> ClaimAllAsync() =>
        PassClaims.ThenRedraw(_weekCalendarBonusController.ClaimAllRewardsAsync,
            why => $"[CalendarBonusScreenController] Claim all was refused: {why}", UpdateCalendarBonusScreen);

    /// <summary>Sorts the unclaimed premium cells into what buying gives now and what comes on later days, then shows the offer.</summary>
    public void RunPremiumPopup() => ShowPremiumPopup().Forget();

    private async Task ShowPremiumPopup()
    {
        // RunPremiumPopup does not await this task, so a failure while loading visuals is caught
        // and logged here.
        try
        {
            var lines = _weekCalendarBonusController.GetCalendarBonusLines();
            if (lines.Count < 2 || _screenView.PremiumPopup is not { } popup) return;
            var progress = _weekCalendarBonusController.Progress;
            var (onPurchase, inProgress) = SplitPremium(lines[1], progress);
            var onPurchaseVisuals = await Visuals(onPurchase);
            var inProgressVisuals = await Visuals(inProgress);
            // The last argument counts cells, not visuals, because one cell can give several
            // visuals or none.
            popup.Show(onPurchaseVisuals, inProgressVisuals, _weekCalendarBonusController.GetPremiumShopData(), inProgress.Count);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[CalendarBonusScreenController] The premium offer could not be shown");
        }
    }

    /// <summary>The unclaimed cells of a line: reached ones (bought at once) and later ones, in level order.</summary>
    public static (List<string> OnPurchase, List<string> InProgress) SplitPremium(BattlePassLineModel line, int progress)
    {
        var onPurchase = new List<string>();
        var inProgress = new List<string>();
        foreach (var (_, cell) in line._rewards.OrderBy(static c => c.Key))
        {
            if (cell._isClaimed) continue;
            // A cell due on the current day counts as reached: at progress 3, a cell requiring 3
            // goes to the purchase list and one requiring 4 to the later list.
            if (cell._requiredProgress > progress) inProgress.Add(cell._id);
            else onPurchase.Add(cell._id);
        }
        return (onPurchase, inProgress);
    }

    public void RunPurchase() => PurchasePremium().Forget();

    private async Task PurchasePremium()
    {
        if (!_canPurchase) return;
        _canPurchase = false;
        try
        {
            // The callback runs before the calendar unlocks the premium line, and the redraw below
            // waits for the whole task, so it already sees the line unlocked.
            await _weekCalendarBonusController.TryUnlockPremiumAsync(_ => _canPurchase = true);
        }
        catch (Exception ex)
        {
            // When the purchase itself throws, the callback has not run; without this line each
            // later tap would be ignored.
            _canPurchase = true;
            Log.Exception(ex, "[CalendarBonusScreenController] The premium purchase failed");
        }
        // Reached after success, refusal and failure alike, so the player always returns from the
        // offer to the calendar panel.
        _screenView.PremiumPopup?.Hide();
        _screenView.Panel?.gameObject.SetActive(true);
        _screenView._closeButton?.gameObject.SetActive(true);
        UpdateCalendarBonusScreen();
    }

    public void Dispose()
    {
        foreach (var subscription in _disposable) subscription.Dispose();
        _disposable.Clear();
        // If the HUD was never bound these handlers were never added, and removing them does
        // nothing.
        _weekCalendarBonusController.OnProgressChanged -= UpdateCalendarBonusScreen;
        _weekCalendarBonusController.OnTimerChanged -= _screenView.UpdateTimer;
        // The HUD may be gone before this controller, so its button is touched only while the HUD
        // is alive.
        if (_hud.IsAlive()) _hud!.calendarBonusButton?.OnClickSet(null);
    }

    private void BindHud(GameUI hud, Buttons.MButton_Click button)
    {
        _hudBound = true;
        _hud = hud;
        button.OnClickSet(OpenCalendarBonusScreen);
        _disposable.Add(_screenView.AddDayProgressButtonClicked.Subscribe(_ => AddDays(1)));
        // From here on the calendar's own changes, such as a period that ends while the window is
        // open, redraw the window without a tap.
        _weekCalendarBonusController.OnProgressChanged += UpdateCalendarBonusScreen;
        _weekCalendarBonusController.OnTimerChanged += _screenView.UpdateTimer;
        if (_screenView.Panel is { } panel) _disposable.Add(panel.ClaimAllButtonClicked.Subscribe(_ => ClaimAll()));
        // The badge follows the pass itself, so a day granted or a cell claimed anywhere shows at once.
        _disposable.Add(_weekCalendarBonusController.CanClaim.Bind(show =>
        {
            // The badge object can be destroyed while the subscription still lives, so it is
            // checked at each change.
            if (hud.calendarBonusNew.IsAlive()) hud.calendarBonusNew!.SetActive(show);
        }));
        // Catches up when the calendar started before the HUD appeared; in the other order it
        // returns at once and Tick refreshes after the start.
        UpdateCalendarBonusScreen();
    }

    /// <summary>
    /// Turns reward ids into pictures for the offer. If either provider is missing the list is
    /// empty and the offer is still shown, only without pictures. Ids the preset data does not
    /// know, rewards of type None and visuals of another type are left out.
    /// </summary>
    private async Task<List<ItemCommonVisualData?>> Visuals(List<string> ids)
    {
        var result = new List<ItemCommonVisualData?>();
        if (_currencyPresetDataProvider is null || _currencyVisualProvider is null) return result;
        var nodes = new List<RewardNode>();
        foreach (var id in ids)
            foreach (var piece in BattlePass.Implementations.BattlePassController.SplitIds(id))
                if (_currencyPresetDataProvider.Value.WithId(piece) is { } entry) nodes.Add(new RewardNode(entry));
        // Flattening comes before the visuals so that they are made from the builder's resulting
        // nodes, not from the entries as looked up.
        foreach (var node in new RewardNodeBuilder(nodes).Flatten().Build())
        {
            if (node.Reward is not { } reward || reward.ItemType == EItemType.None) continue;
            if (await _currencyVisualProvider.Value.CreateVisual(reward) is ItemCommonVisualData visual) result.Add(visual);
        }
        return result;
    }
}
