/*
 * Runs the end-of-district screen as a sequence over one Animator and two canvas groups, shown in
 * turn. ShowAnimated sets a flag for the next Show(true), which then plays the finishing layer,
 * waits for a tap, fades it and opens the window; a plain Show goes straight to the window.
 * Closing goes through CloseWithAnimationAsync, which plays the hide clip and then runs the queued
 * callbacks. Opening and closing share _animationCts, so a close cancels an opening that still
 * waits for its tap. Install has to come before drawing for the play time to appear.
 */
namespace DistrictArea.Views;

/// <summary>
/// Closes a finished district: a finishing animation that waits for a tap, then the district's figures, the warning
/// that rubles are cut on moving on, and the way to the world map.
/// </summary>
public class AreaCompletionScreen : DistrictArtScreen
{
    /// <summary>
    /// AreaCompletionScreenBuilder.CreateController registers its states under these same four
    /// names; for a name the controller lacks, TryPlayState returns false and plays nothing.
    /// </summary>
    public const string ShowDeepStateName = "UI_Anim_District_FinStart";
    public const string FinEndStateName = "UI_Anim_District_FinEnd";
    public const string ShowDeepHeaderBounceStateName = "Show_Deep_HeaderBounce";
    public const string HideDeepStateName = "Hide_Deep";
    public const string ProfileStatTradeCountKey = "Main/profile.stat.trade_count";
    public const string ProfileStatBusinessCountKey = "Main/profile.stat.business_count";
    public const string ProfileStatRoundIncomeKey = "Main/profile.stat.round_income";
    public const string ProfileStatAllBalanceKey = "Main/profile.stat.all_balance";
    public const string ProfileStatCurrentBalanceKey = "Main/profile.stat.curent_balance";
    public const string BalanceCutNarativeKey = "Main/balance_cut_narative";
    /// <summary>
    /// Seconds for one full turn: 360 / 10 gives 36 degrees a second.
    /// </summary>
    public const float RotationPeriod = 10f;

    public Text? _titleText;
    public RectTransform? _statDrawerContainerT;
    public RectTransform? _currentStatDrawerContainerT;
    public Text? _balanceCutNarativeText;
    /// <summary>
    /// The pattern for the figure rows; AddRow copies it and switches the copy on, because the
    /// builder leaves the pattern itself inactive.
    /// </summary>
    public KeyValueDrawerUI? _statDrawerTemplate;
    public MButton_Click? _closeButton, _noButton, _yesButton;
    public RectTransform? _contentRect;
    public Animator? _animator;
    public UIEventsListener? _tapListener;
    public CanvasGroup? _animation, _window;
    public Image? _areaBannerShadowImage;
    public Image? _miniBannerAnimationImage;
    public Text? _animationTimeText;
    public Transform? _rotatingObject;

    private readonly List<KeyValueDrawerUI> _statDrawers = new();
    /// <summary>
    /// Actions waiting until the screen is hidden; requests made during one hide clip gather here
    /// and run in order of arrival.
    /// </summary>
    private readonly List<Action?> _pendingHideCallbacks = new();
    /// <summary>
    /// A one-time request from ShowAnimated; the next Show(true) clears it even if the screen was
    /// already open, so it cannot leak into a later opening.
    /// </summary>
    private bool _playAnimatedOnNextShow;
    private bool _isClosing;
    private CancellationTokenSource? _animationCts;
    private IPlayerTimeTrackingStorage? _playerTime;
    private ITimeProvider? _time;
    private PlayerStats.Interfaces.IPlayerStatsStorage? _stats;
    private bool _wired;
    private Tweener? _rotation;

    /// <summary>Clock of the play-time estimate; tests set their own.</summary>
    public Func<DateTime> Now = static () => TimeManager.SystemUtcNow;

    public bool IsClosing => _isClosing;

    public override void Init()
    {
        base.Init();
        // The buttons are wired once, however often Init runs.
        if (_wired) return;
        _wired = true;
        // Closing and declining both end with the new-area button shown in the game UI, while
        // accepting hides it and opens the world map. Either way the action runs only after this
        // screen is hidden.
        _closeButton?.OnClickSet(() => CloseWithAnimation(ShowNewAreaButton));
        _noButton?.OnClickSet(() => CloseWithAnimation(ShowNewAreaButton));
        _yesButton?.OnClickSet(() => CloseWithAnimation(OpenWorldMap));
    }

    private static void ShowNewAreaButton() => GameUI.inst?.ShowNewAreaButton(true);

    private static void OpenWorldMap()
    {
        GameUI.inst?.ShowNewAreaButton(false);
        GlobalMapManager.Inst?.ShowGlobalMap().Forget();
    }

    public void ShowAnimated()
    {
        _playAnimatedOnNextShow = true;
        Show(true);
    }

    public override void Show(bool show)
    {
        // The root's own flag tells a real opening or closing from a repeated call. It stays true
        // during the hide clip, so Show(true) at that time starts no opening.
        var active = contentRootT is not null && contentRootT.gameObject.activeSelf;
        if (show && !active)
        {
            CancelAnimation();
            contentRootT?.gameObject.SetActive(true);
            ShowBase(true);
            if (!_playAnimatedOnNextShow)
            {
                SetGroups(window: true);
                // Normalized time 1 jumps to the end of the clip, so nothing is seen moving; the
                // stamp is then at its resting scale of 1.
                TryPlayState(ShowDeepStateName, 1f);
                return;
            }
            _playAnimatedOnNextShow = false;
            _animationCts = new CancellationTokenSource();
            PlayAnimatedOpenAsync(_animationCts.Token).Forget();
        }
        else if (show) _playAnimatedOnNextShow = false;
        else if (active) CloseWithAnimationAsync(null).Forget();
    }

    public override void OnShow()
    {
        base.OnShow();
        Draw().Forget();
        StartRotation();
        // Paired with RollBackState in OnHide; without that partner the hero would stay in the
        // viewing state.
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
    }

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero }) hero.RollBackState();
        base.OnHide();
    }

    protected override void OnDestroy()
    {
        // Ends a pending tap wait, which also takes its handler off the listener. The rotation
        // loops without end, so it has to be killed separately.
        CancelAnimation();
        _rotation?.Kill();
        base.OnDestroy();
    }

    public void CloseWithAnimation(Action? onComplete) => CloseWithAnimationAsync(onComplete).Forget();

    private async Task CloseWithAnimationAsync(Action? onComplete)
    {
        // Queued before the closing check, so a request made during the hide clip is not lost: yes
        // followed by close runs both actions, in that order.
        if (onComplete is not null) _pendingHideCallbacks.Add(onComplete);
        if (_isClosing) return;
        _isClosing = true;
        // Stops an opening still in progress; a new source is needed because a cancelled one
        // cannot be used again.
        CancelAnimation();
        _animationCts = new CancellationTokenSource();
        // If the hide clip cannot be played, there is nothing to wait for and the screen hides at
        // once.
        if (TryPlayState(HideDeepStateName, 0f)) await WaitForStateCompletionAsync(HideDeepStateName, _animationCts.Token);
        ShowBase(false);
        contentRootT?.gameObject.SetActive(false);
        // The closing state is reset and the list copied and emptied before any callback runs, so
        // a callback may show or close this screen again without changing the list being walked.
        _isClosing = false;
        CancelAnimation();
        var callbacks = _pendingHideCallbacks.ToArray();
        _pendingHideCallbacks.Clear();
        foreach (var callback in callbacks) callback?.Invoke();
    }

    private async Task PlayAnimatedOpenAsync(CancellationToken token)
    {
        SetGroups(window: false);
        if (!TryPlayState(ShowDeepStateName, 0f) || token.IsCancellationRequested) return;
        try
        {
            // A tap counts from the first moment, even while the stamp is still dropping. Without
            // a listener this wait is over immediately.
            await WaitForTapAsync(token);
            if (TryPlayState(FinEndStateName, 0f)) await WaitForStateCompletionAsync(FinEndStateName, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // The tap wait throws on cancellation but the clip wait returns quietly, so this check is
        // needed besides the catch; otherwise a cancelled opening would still bring up the window.
        if (token.IsCancellationRequested) return;
        SetGroups(window: true);
        TryPlayState(ShowDeepHeaderBounceStateName, 0f);
    }

    private void SetGroups(bool window)
    {
        Show(_window, window);
        Show(_animation, !window);
    }

    private static void Show(CanvasGroup? group, bool show)
    {
        if (group is null) return;
        // Alpha is set as well as the active flag because clips change it: the hide clip leaves
        // the window at 0, and it would reopen invisible.
        group.alpha = show ? 1f : 0f;
        group.interactable = group.blocksRaycasts = show;
        group.gameObject.SetActive(show);
    }

    /// <summary>
    /// Returns false without an active animator or without the state, so that callers do not wait
    /// for a clip that never started.
    /// </summary>
    public bool TryPlayState(string stateName, float normalizedTime)
    {
        if (_animator is null || !_animator.isActiveAndEnabled) return false;
        if (!_animator.HasState(0, Animator.StringToHash(stateName))) return false;
        _animator.Play(stateName, 0, normalizedTime);
        // An update of zero seconds applies the new pose at once, without waiting for the next
        // frame.
        _animator.Update(0f);
        return true;
    }

    private async Task WaitForStateCompletionAsync(string stateName, CancellationToken token)
    {
        if (_animator is null || !_animator.isActiveAndEnabled) return;
        var hash = Animator.StringToHash(stateName);
        try
        {
            // One frame passes first so that the animator can enter the requested state before it
            // is questioned.
            await GameTask.NextFrame(token);
            while (!token.IsCancellationRequested)
            {
                if (!_animator.IsInTransition(0))
                {
                    var info = _animator.GetCurrentAnimatorStateInfo(0);
                    // Normalized time 1 is the end of the clip: 0.1 seconds into the 0.25-second
                    // hide clip it reads 0.4 and the wait goes on. If another state takes over,
                    // the wait lasts until the token is cancelled.
                    if ((info.IsName(stateName) || info.shortNameHash == hash) && info.normalizedTime >= 1f) return;
                }
                await GameTask.NextFrame(token);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Turns the next click into a task. Whichever comes first, click or cancellation, removes the
    /// handler, so later clicks do not count; cancellation makes the awaiting code throw.
    /// </summary>
    private Task WaitForTapAsync(CancellationToken token)
    {
        if (_tapListener is null) return Task.CompletedTask;
        var listener = _tapListener;
        var done = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        // Declared before it is assigned because the handler has to name itself to unsubscribe.
        Action<PointerEventData>? onTap = null;
        onTap = _ =>
        {
            listener.OnClickEvent -= onTap;
            registration.Dispose();
            done.TrySetResult();
        };
        listener.OnClickEvent += onTap;
        // With a token that is already cancelled this callback runs at once, so the task ends
        // without a click.
        registration = token.Register(() =>
        {
            listener.OnClickEvent -= onTap;
            done.TrySetCanceled(token);
        });
        return done.Task;
    }

    private void CancelAnimation()
    {
        _animationCts?.Cancel();
        _animationCts = null;
    }

    private void StartRotation()
    {
        if (_rotatingObject is null || !_rotatingObject.gameObject.activeSelf) return;
        // FastBeyond360 keeps 360 degrees a whole turn, where the shortest way would be no
        // movement. Linear easing and endless restarts join the turns without a visible stop.
        _rotation = _rotatingObject.TweenLocalRotate(new Vector3(0f, 0f, 360f), RotationPeriod, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private async Task Draw()
    {
        // The figures come from the running game, so drawing waits until it exists.
        await Game.WhenCreated();
        var district = DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;
        // Banner and shadow take the same sprite to keep their outlines equal; without a banner
        // both keep what they had.
        if (await Banner(district) is { } banner)
        {
            if (_areaBannerImage is not null) _areaBannerImage.sprite = banner;
            if (_areaBannerShadowImage is not null) _areaBannerShadowImage.sprite = banner;
        }
        var ribbon = DrawWordedArt();
        if (_miniBannerAnimationImage is not null) _miniBannerAnimationImage.sprite = ribbon;
        if (_animationTimeText is not null && _time is { } time)
            _animationTimeText.text = time.FormatTimerString(AreaPlayTime.ShownSeconds(CalculateAreaPlayTime(district)));
        var texts = DistrictAreaLocalizationProvider.HasInstance ? DistrictAreaLocalizationProvider.Instance : null;
        if (_titleText is not null) _titleText.text = texts?.GetAreaNameLocalized(district) ?? "";
        DrawStats(district);
        if (_balanceCutNarativeText is not null) _balanceCutNarativeText.text = Text(BalanceCutNarativeKey);
        // Returns the content to its top position and leaves its horizontal place alone.
        if (_contentRect is not null) _contentRect.anchoredPosition = new Vector2(_contentRect.anchoredPosition.X, 0f);
    }

    private void DrawStats(int district)
    {
        // Rows of an earlier draw go first, or each showing would add another set; IsAlive passes
        // over rows that are already destroyed.
        foreach (var row in _statDrawers)
            if (row.IsAlive()) EngineObject.Destroy(row.gameObject);
        _statDrawers.Clear();
        var map = Game.inst?.map;
        AddRow(_statDrawerContainerT, ProfileStatTradeCountKey, ProfileStatisticsPanel.TileRatio(map, ETileType.Trade));
        AddRow(_statDrawerContainerT, ProfileStatBusinessCountKey, ProfileStatisticsPanel.TileRatio(map, ETileType.Business));
        // Without a game or an income the default currency is used, so the row still appears.
        var income = Game.inst?.GetRoundIncomeMax(false)?.GetFirstCurrency() ?? default;
        AddRow(_statDrawerContainerT, ProfileStatRoundIncomeKey, MFormat.CurrencyWithIcon(income, dark: true));
        // A district without a stored total gets no such row, whereas AreaCompletedInfoScreen
        // shows 0.
        if (MapsBalanceStorage.Instance is { } balances && balances.TryGetValue(EMapValueKind.TotalRubs, district, out var total))
            AddRow(_currentStatDrawerContainerT, ProfileStatAllBalanceKey, Rubles(total));
        AddRow(_currentStatDrawerContainerT, ProfileStatCurrentBalanceKey, Rubles(Economy.Get(EItemType.RUB).amount));
    }

    public static string Rubles(int amount) => MFormat.CurrencyWithIcon(new Currency(EItemType.RUB, amount), dark: true);

    private void AddRow(RectTransform? parent, string key, string value)
    {
        if (_statDrawerTemplate is null || parent is null) return;
        var row = EngineObject.Instantiate(_statDrawerTemplate, parent);
        row.gameObject.SetActive(true);
        row.Draw(Text(key), value);
        _statDrawers.Add(row);
    }

    public IReadOnlyList<KeyValueDrawerUI> StatDrawers => _statDrawers;

    /// <summary>The clock's text, the play time and the lap count the figures come from; a screen without them shows no play time.</summary>
    public void Install(ITimeProvider? time, IPlayerTimeTrackingStorage? playerTime, PlayerStats.Interfaces.IPlayerStatsStorage? stats)
    {
        _time = time;
        _playerTime = playerTime;
        _stats = stats;
    }

    /// <summary>
    /// Shares the whole play time out by laps: with 10 hours in all, 40 laps in total and 10 in
    /// this district, 36000 / 40 * 10 gives 9000 seconds, or 2.5 hours. Without player statistics
    /// the lap total is 0, and the district gets the whole time.
    /// </summary>
    public TimeSpan CalculateAreaPlayTime(int mapIndex)
    {
        if (_playerTime is null) return TimeSpan.Zero;
        var laps = _stats?.GetIntStat(PlayerStats.Data.EPlayerStat.TotalLaps) ?? 0;
        var stats = DistrictsStatsStorage.Instance;
        // Null and 0 differ here: with a positive lap total, null gives the district the whole
        // play time and 0 gives it none.
        int? here = stats is not null && stats.ContainsData(mapIndex) ? stats.GetLapsCount(mapIndex) : null;
        return AreaPlayTime.Estimate(_playerTime.TotalTimeInGame, _playerTime.LastOpenedTime, _playerTime.LastClosedTime, Now(), laps, here);
    }

    private static string Text(string key) => OverlayUI.Quiet?.Localization.Get(key) ?? key;
}
