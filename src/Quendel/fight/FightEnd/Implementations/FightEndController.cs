/*
 * Runs the steps between the end of a fight and the player's return to the board.
 * OutFightTransition plays an optional end dialogue, then ResultStep wraps ShowResult, which shows
 * the banner, passes the result to the board, offers a restart, and otherwise grants authority,
 * opens the end window and reports the outcome. LeaveFight is the shorter path for a flee and
 * bypasses that window. The _loaded flag links ShowResult to HidePopup, which waits until the
 * board has delivered its trophy data. Dispose cancels the shared lifetime token that the waits
 * use.
 */
namespace Fight.Implementations;

/// <summary>
/// Carries a decided or fled fight back to the board: the result banner, the result handed to the board, the
/// authority, the gang's end window with the rewards, and the report that the fight has ended.
/// </summary>
public sealed class FightEndController : IFightEndController, Initializable.Interfaces.IInitializable, IDisposable
{
    public const string WinTitleKey = "Main/transition.fight.win";
    public const string LoseTitleKey = "Main/transition.fight.lose";
    public const string LeaveTitleKey = "Main/transition.fight.flee";
    public const string ZorodeiKey = "Main/title.fight.zorodes";
    public const string ZorodeiSuccessKey = "Main/title.fight.zorodes.success";
    public const string ZorodeiFilureKey = "Main/title.fight.zorodes.failure";
    public const float ResultDelaySeconds = 1f;
    /// <summary>
    /// Exclusive bound: in ShowResult an enemy with ID 1000 counts as the boss, one with 999 does
    /// not.
    /// </summary>
    public const int BossIdThreshold = 999;

    private static readonly ServiceForward<FightEndController> _instance = new();
    private readonly AuthorityController? _authority;
    private readonly IBoardHud _hud;
    private readonly FightPopup? _fightPopup;
    private readonly Lazy<FightMediatorView>? _banner;
    private readonly Lazy<IRewardPopupDetails>? _details;
    private readonly Lazy<IItemVisualProvider>? _itemVisuals;
    private readonly IDialogsController? _dialogs;
    private readonly Lazy<FightRestart.Interfaces.IFightRestartController>? _restart;
    private readonly CancellationTokenSource _lifetime = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate Initialize added; a new lambda
    /// would not match it.
    /// </summary>
    private readonly Action _hideOnEndButton;
    private FightData? _fightData;
    private TrophyData? _trophyData;
    /// <summary>
    /// Starts true so that HidePopup does not wait when no result is being processed. ShowResult
    /// clears it and the board's callback sets it again.
    /// </summary>
    private bool _loaded = true;

    [Inject]
    public FightEndController([InjectOptional] AuthorityController? authority, IBoardHud hud, [InjectOptional] FightPopup? fightPopup,
        [InjectOptional] Lazy<FightMediatorView>? banner, [InjectOptional] Lazy<IRewardPopupDetails>? details,
        [InjectOptional] Lazy<IItemVisualProvider>? itemVisuals, [InjectOptional] IDialogsController? dialogs,
        Lazy<FightRestart.Interfaces.IFightRestartController>? restart)
    {
        _restart = restart;
        _authority = authority;
        _hud = hud;
        _fightPopup = fightPopup;
        _banner = banner;
        _details = details;
        _itemVisuals = itemVisuals;
        _dialogs = dialogs;
        _hideOnEndButton = () => HidePopup().Forget();
    }

    public static FightEndController? Instance
    {
        get
        {
            if (_instance.HasValue) return _instance.Value;
            Log.Warning("FightEndController instance is not created yet!");
            return null;
        }
    }

    public event Action? OnFightTransitionEnded;

    /// <remarks>Heard on the bus as <see cref="FightFinished"/>.</remarks>
    public event Action<FightDetails>? OnFightEnded
    {
        // No handlers are stored here: the event forwards to the message bus, so the FightFinished
        // triggered in ShowResult is what reaches subscribers.
        add => MEvent.Forward<FightFinished, FightDetails>(value, static e => e.details);
        remove => MEvent.Unforward<FightFinished>(value);
    }

    /// <summary>The rewards the last result step listed: trophy currencies, then authority, then goods.</summary>
    public List<RewardContainer> LastRewards { get; private set; } = new();

    public void Initialize()
    {
        if (_fightPopup?.CloseEndButton is { } end) end.Clicked += _hideOnEndButton;
    }

    /// <summary>
    /// Returns at once; the rest runs from the dialogue's onFinished callback, or immediately when
    /// there is no dialogue to play. Both buttons are hidden first so the popup can't be closed
    /// before its result is ready.
    /// </summary>
    public void OutFightTransition(FightData fightData, FightDetails details)
    {
        _fightData = fightData;
        _fightPopup?.CloseButton?.Hide();
        _fightPopup?.CloseEndButton?.Hide();
        // What the result brings on the board (a captured kiosk's popup and window, a quest's dialogue) waits for the end window.
        if (_fightPopup is not null) _fightPopup.IsDue = true;
        // Any result other than Victory selects the losing dialogue.
        var id = fightData.result == EFightResult.Victory ? fightData.dialogeEndWin : fightData.dialogeEndLose;
        // An id naming no dialogue counts as none.
        var dialogue = string.IsNullOrEmpty(id) ? null : _dialogs?.GetDialogueInfo(id);
        if (dialogue is null || OverlayUI.inst is not { } overlay)
        {
            ResultStep(fightData, details).Forget();
            return;
        }
        overlay.dialogueWindow.Open(new DialogueWindowData { info = dialogue, onFinished = () => ResultStep(fightData, details).Forget() });
    }

    /// <summary>
    /// Uses the styled data when a details provider is bound; otherwise the same two texts go out
    /// plain and the colour is dropped.
    /// </summary>
    private ResultViewData ViewData(EColorPreset color, string top, string bottom) =>
        _details?.Value.CreateRewardViewData(color, top, bottom) ?? new ResultViewData(top, bottom, null);

    private async Task ResultStep(FightData fightData, FightDetails details)
    {
        try
        {
            await ShowResult(fightData, details);
        }
        finally
        {
            // Open now, or never to open: either way nothing waits for it any more.
            if (_fightPopup is not null) _fightPopup.IsDue = false;
        }
    }

    private async Task ShowResult(FightData fightData, FightDetails details)
    {
        // Must be cleared before OnAfterFight is called, since its callback sets the flag to true
        // and may release a waiting HidePopup.
        _loaded = false;
        var won = fightData.result == EFightResult.Victory;
        var color = won ? EColorPreset.Positive : EColorPreset.Aggresive;
        var bottomKey = won ? ZorodeiSuccessKey : ZorodeiFilureKey;
        var banner = _banner?.Value;
        // The banner is started here but awaited only further down, so the delay and the board
        // update run while it is on screen. Without a banner this completed task makes that await
        // pass straight through.
        Task bannerShown = Task.CompletedTask;
        if (banner is not null)
        {
            banner.SetFightMediatorState(won ? EFightMediatorState.Win : EFightMediatorState.Lose);
            bannerShown = banner.ShowAsync(ViewData(color, won ? WinTitleKey : LoseTitleKey, ""));
        }
        else Log.Info($"[FightEndController] Result banner {(won ? WinTitleKey : LoseTitleKey)}");
        await GameTask.Delay(ResultDelaySeconds, false, _lifetime.Token);
        // The board hands back its trophies through the callback, which stores them before raising
        // _loaded, so a waiter that sees the flag also sees the data.
        Game.inst?.OnAfterFight(fightData, trophy =>
        {
            _trophyData = trophy;
            _loaded = true;
        });
        await bannerShown;
        // The banner's task doesn't take the lifetime token, so disposal during it has to be
        // checked by hand before the HUD and authority are touched.
        if (_lifetime.IsCancellationRequested) return;
        _hud.DrawFight(false);
        // A taken second chance ends here: no authority lost, no result popup.
        if (await FightRestart.Implementations.FightRestartOffer.TryRestart(fightData, _restart?.Value))
        {
            // The starting flow hears Restarted with no rewards, and the early return means
            // FightFinished is not triggered for this fight.
            Game.inst?.EndFight(new FightOutcome(EFightEnd.Restarted, fightData.result, []));
            HidePopup().Forget();
            return;
        }
        // Without an authority controller the amount is 0, which BuildRewardList then leaves out.
        var authority = _authority?.GetFightAuthority(fightData.PowerFactor, fightData.result) ?? 0;
        _authority?.AddAuthority(authority);
        // Replaced with a new list on each result, so a list already handed out in an earlier
        // FightOutcome is not altered.
        LastRewards = _trophyData is { hasTrophies: true } trophyData ? BuildRewardList(trophyData, authority) : new List<RewardContainer>();
        var rewards = await RewardVisuals(LastRewards);
        if (_fightPopup is not null)
        {
            await _fightPopup.Show(new FightEndVisual(fightData, rewards), ViewData(color, ZorodeiKey, bottomKey), false);
            // Shown only once Show has completed, so the player can't close the window halfway
            // through opening.
            _fightPopup.CloseEndButton?.Show();
            if (won && fightData.mobData is { type: EFightType.Bossfight }) Celebrations.CelebrationView.Play(Celebrations.CelebrationKind.BossBeaten, _fightPopup);
        }
        // The end window shows the result and its rewards: the flow that started the fight hears the same.
        Game.inst?.EndFight(new FightOutcome(EFightEnd.Decided, fightData.result, LastRewards));
        // Disposing before the next frame cancels the wait, so a torn-down controller never reports the fight.
        await GameTask.NextFrame(_lifetime.Token);
        // Comes after EndFight and one frame later, so the flow that started the fight learns the
        // outcome before bus listeners do.
        MEvent.Trigger(new FightFinished(details));
        if (won && fightData.mobData is { type: EFightType.Bossfight, mobsters.Count: > 0 } gang)
        {
            // Falls back to the first mobster when no ID passes the threshold; the Count check
            // above guarantees there is one.
            var boss = gang.mobsters.FirstOrDefault(static m => m.ID > BossIdThreshold) ?? gang.mobsters[0];
            MEvent.Trigger(new PlayEvent_WinBoss { result = fightData.result, bossId = boss.ID });
        }
    }

    /// <summary>
    /// A failure to create pictures is logged and yields an empty list, so the end window still
    /// opens and the rest of the result step goes on.
    /// </summary>
    private async Task<List<ItemCommonVisualData?>> RewardVisuals(List<RewardContainer> rewards)
    {
        if (rewards.Count == 0 || _itemVisuals is null) return new List<ItemCommonVisualData?>();
        try
        {
            var visuals = await _itemVisuals.Value.CreateVisual(rewards);
            // A visual of another type becomes a null entry instead of being dropped, so positions
            // still match the reward list.
            return visuals.Select(static v => v as ItemCommonVisualData).ToList();
        }
        catch (Exception e)
        {
            Log.Error("[FightEndController] Reward pictures failed: " + e.Message);
            return new List<ItemCommonVisualData?>();
        }
    }

    /// <summary>The trophy's currencies in their order, then the authority, then the goods; zero amounts left out.</summary>
    public static List<RewardContainer> BuildRewardList(TrophyData trophy, int authority)
    {
        var list = new List<RewardContainer>();
        // Authority and goods entries are skipped here because they are added below from their own
        // values. For example, one currency at 50, another at 0, authority 20 and goods count 3
        // give three entries: 50, then 20, then the goods.
        foreach (var (type, currency) in trophy.money.dict)
            if (type is not (EItemType.Authority or EItemType.Goods) && currency.amount != 0) list.Add(ItemRewardFactory.CreateCurrency(type, currency.amount));
        if (authority != 0) list.Add(ItemRewardFactory.CreateCurrency(EItemType.Authority, authority));
        if (trophy.goodsCount != 0) list.Add(ItemRewardFactory.CreateGoods(trophy.goodsID, trophy.goodsCount));
        return list;
    }

    /// <summary>The flee: the board takes the result the fight carries; no authority, no rewards.</summary>
    public async Task LeaveFight(FightData fightData)
    {
        _fightData = fightData;
        if (_banner?.Value is { } banner)
        {
            banner.SetFightMediatorState(EFightMediatorState.Leave);
            await banner.ShowAsync(ViewData(EColorPreset.Aggresive, LeaveTitleKey, ""));
        }
        else Log.Info($"[FightEndController] Result banner {LeaveTitleKey}");
        // The null callback means no trophy data is collected, and _loaded is left as it was.
        Game.inst?.OnAfterFight(fightData, null);
        Game.inst?.EndFight(new FightOutcome(EFightEnd.Fled, fightData.result, []));
        _hud.DrawFight(false);
        // Raised directly, because this path never opens the end window whose closing would
        // otherwise raise it.
        OnFightTransitionEnded?.Invoke();
    }

    /// <summary>
    /// Reached from the end button and from a taken restart. The button is hidden before the wait,
    /// so it can't be clicked again meanwhile.
    /// </summary>
    public async Task HidePopup()
    {
        _fightPopup?.CloseEndButton?.Hide();
        await GameTask.WaitUntil(() => _loaded, _lifetime.Token);
        // The hide animation isn't awaited, so OnFightTransitionEnded listeners may run while the
        // popup is still closing.
        _fightPopup?.Hide(EWindowEffectsMode.Default).Forget();
        OnFightTransitionEnded?.Invoke();
    }

    public void Dispose()
    {
        if (_fightPopup?.CloseEndButton is { } end) end.Clicked -= _hideOnEndButton;
        // Ends the pending result delay, next-frame wait and HidePopup wait, which all take this
        // token.
        _lifetime.Cancel();
    }
}
