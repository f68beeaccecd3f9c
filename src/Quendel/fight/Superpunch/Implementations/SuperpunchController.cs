/*
 * Runs the life of one superpunch and owns its state. TryActivateSuperpunch pays, selects an ally
 * and slows time; ExecuteSuperpunch takes the gauge's factor, arms that ally and restores time;
 * OnSuperpunchApplied counts the landed hit. OnSuperpunchOwnerDied and CancelSuperpunch are the
 * ways out before that, and both go through the same refund and clearing. Initialize must have
 * loaded a row before a try can start, while the view and the HUD are optional and skipped when
 * unset.
 */
namespace Superpunch.Implementations;

/// <summary>
/// One superpunch at a time: pays, picks the ally, slows time while the player aims, arms the ally's next hit and
/// refunds exactly once when the ally falls or the fight ends before that hit lands.
/// </summary>
public sealed class SuperpunchController(ISuperkickDataProvider dataProvider) : BoundService<SuperpunchController>, ISuperpunchController
{
    public const string SpendGoal = "Superpunch";
    public const string TimeScaleOwner = "Superpunch";
    public const float DefaultZoomDuration = 0.2f;
    public const float MinPostZoomScale = 0.03f;

    /// <summary>
    /// Counts landed hits only. A try that is aborted and refunded does not use up the fight's
    /// limit.
    /// </summary>
    private int _superpunchCount;
    private int _maxSuperpunchPerFight = 3;
    /// <summary>
    /// True from a successful activation until the needle is stopped or the try is aborted.
    /// </summary>
    private bool _superpunchMinigameActive;
    /// <summary>
    /// True from arming the ally until the impact sequence has finished, which is later than the
    /// hit itself.
    /// </summary>
    private bool _superpunchInProgress;
    /// <summary>
    /// True while a price is taken and still refundable. A refund or a landed hit clears it, which
    /// is what keeps the price from being returned twice.
    /// </summary>
    private bool _resourcesSpent;
    /// <summary>
    /// Set while the player aims; ExecuteSuperpunch hands the fighter over to the owner field
    /// below.
    /// </summary>
    private Fighter? _selectedFighterForSuperpunch;
    private Fighter? _superpunchOwnerFighter;
    private FightManager? _fightManager;
    private SuperkickData? _currentSuperkickData;
    /// <summary>
    /// The scale in force just before the slow-down, put back when the aim ends.
    /// </summary>
    private float _originalTimeScale = 1f;
    private SuperpunchView? _superpunchView;
    private Tween? _postZoomSlowdownTween;

    public int SuperpunchCount => _superpunchCount;
    public int MaxSuperpunchPerFight => _maxSuperpunchPerFight;
    public bool IsMinigameActive => _superpunchMinigameActive;
    public bool IsSuperpunchInProgress => _superpunchInProgress;
    public SuperkickData? CurrentData => _currentSuperkickData;

    /// <summary>The fighter aiming while the gauge runs.</summary>
    public Fighter? SelectedFighter => _selectedFighterForSuperpunch;

    /// <summary>The fighter whose next hit is multiplied.</summary>
    public Fighter? OwnerFighter => _superpunchOwnerFighter;

    /// <summary>The fight HUD, told after aborts and impacts.</summary>
    public ISuperpunchHud? Hud { get; set; }

    public void SetView(SuperpunchView? view) => _superpunchView = view;

    /// <summary>
    /// Refunds are computed from the row loaded here, so it must not be replaced between a payment
    /// and its refund.
    /// </summary>
    public void Initialize(int heroLevel)
    {
        _fightManager = FightManager.HasInstance ? FightManager.inst : null;
        _currentSuperkickData = dataProvider.GetData(heroLevel);
        _maxSuperpunchPerFight = _currentSuperkickData.PerFight;
    }

    /// <summary>
    /// Clears the counter and the state without refunding, so a try that is still open has to be
    /// ended by CancelSuperpunch first. The current time scale becomes the one to return to.
    /// </summary>
    public void ResetForNewFight()
    {
        _superpunchCount = 0;
        _superpunchMinigameActive = _superpunchInProgress = _resourcesSpent = false;
        _selectedFighterForSuperpunch = _superpunchOwnerFighter = null;
        _originalTimeScale = GameTimeScale.Value;
        KillPostZoom();
    }

    public bool CanActivateSuperpunch()
    {
        // A level without a row has a PerFight of 0, so the count comparison already refuses it. A
        // balance equal to the cost is enough.
        var row = _currentSuperkickData;
        return row is not null && _superpunchCount < _maxSuperpunchPerFight && !_superpunchMinigameActive && !_superpunchInProgress
               && Economy.Get(row.ResourceType).amount >= row.ResourceCost;
    }

    public bool TryActivateSuperpunch()
    {
        if (!CanActivateSuperpunch()) return false;
        var row = _currentSuperkickData!;
        var price = CurrencyContainer.Currency(new Currency(row.ResourceType, row.ResourceCost));
        // The tap is the purchase: nothing is asked mid-fight, and the answer is needed now.
        if (!Monetization.Implementations.PurchaseStrategy_GameCurrency.TryPay(price, Args(), SpendGoal,
                Monetization.Implementations.SpendConsent.AlreadyAsked)) return false;
        // Set before the ally is chosen, because RefundResources does nothing without it and the
        // branch below relies on that refund.
        _resourcesSpent = true;
        var chosen = SelectFighter(row.TargetSelection);
        if (chosen is null)
        {
            Log.Warning("[SuperpunchController] No living ally to throw the superpunch; the price is returned");
            RefundResources();
            return false;
        }
        _selectedFighterForSuperpunch = chosen;
        // Must be read before the next line slows time, otherwise the slowed scale would be
        // restored after the aim.
        _originalTimeScale = GameTimeScale.Value;
        GameTimeScale.Set(row.TimeSlowdownFactor, TimeScaleOwner);
        _superpunchView?.ZoomCameraToFighter(chosen);
        KillPostZoom();
        var delay = _superpunchView is { } view ? view.ZoomDuration : DefaultZoomDuration;
        // Time is slowed in two steps: the row's factor during the zoom, then half of it once the
        // zoom's duration has passed. A factor of 0.1 becomes 0.05, while 0.04 would become 0.02
        // and is raised to 0.03. The delay ignores the time scale, so the slow-down does not
        // lengthen it, and the flags are checked when it fires because the try may have ended.
        _postZoomSlowdownTween = Tween.DelayedCall(delay, () =>
        {
            _postZoomSlowdownTween = null;
            if (_superpunchMinigameActive || _superpunchInProgress) GameTimeScale.Set(PostZoomScale(row.TimeSlowdownFactor), TimeScaleOwner);
        }, ignoreTimeScale: true);
        _superpunchMinigameActive = true;
        return true;
    }

    /// <summary>The time scale once the zoom has arrived: half the slow-down, kept within 0.03 and 1.</summary>
    public static float PostZoomScale(float slowdown) => Math.Clamp(slowdown * 0.5f, MinPostZoomScale, 1f);

    /// <summary>
    /// Called once the needle has stopped. Without a selected fighter there is nothing to arm, and
    /// the call is ignored.
    /// </summary>
    public void ExecuteSuperpunch(float damageMultiplier)
    {
        var chosen = _selectedFighterForSuperpunch;
        if (chosen is null) return;
        if (chosen.IsAlive() && !chosen.IsDying)
        {
            _superpunchOwnerFighter = chosen;
            _superpunchInProgress = true;
            // From here the try waits for the hit. The camera is not restored, because the view
            // keeps following the ally until the impact.
            chosen.SetSuperpunch(damageMultiplier);
            _selectedFighterForSuperpunch = null;
            _superpunchMinigameActive = false;
            KillPostZoom();
            GameTimeScale.Set(_originalTimeScale, TimeScaleOwner);
            return;
        }
        // The ally fell during the aim: the price goes back, and time and camera return to where
        // they were.
        RefundResources();
        ClearState();
        GameTimeScale.Set(_originalTimeScale, TimeScaleOwner);
        _superpunchView?.RestoreCamera();
    }

    public void OnSuperpunchApplied()
    {
        KillPostZoom();
        // The hit has landed, so the price is consumed. A cancel or a death during the impact
        // sequence finds nothing to refund.
        _resourcesSpent = false;
        // Raised before the HUD is refreshed in Done, so that the button sees the new count and
        // hides at the limit.
        _superpunchCount++;
        _superpunchOwnerFighter = null;
        // The in-progress flag is held until the shake ends, which keeps a new try from starting
        // during the impact. Without a view there is no sequence, and Done runs at once.
        void Done()
        {
            _superpunchInProgress = false;
            Hud?.UpdateSuperpunchButton();
        }
        if (_superpunchView is { } view) view.PlayImpactSequence(Done);
        else Done();
    }

    public void OnSuperpunchOwnerDied(Fighter fighter)
    {
        // Deaths of other fighters do not concern the punch. Both fields are compared because the
        // ally may fall while aiming or after being armed.
        if (fighter != _selectedFighterForSuperpunch && fighter != _superpunchOwnerFighter) return;
        RefundResources();
        ClearState();
        GameTimeScale.Set(_originalTimeScale, TimeScaleOwner);
        // The gauge is open only if the ally fell during the aim. It closes at once, and the speed
        // buttons hidden for the aim come back.
        if (_superpunchView is { IsActive: true } view)
        {
            view.Hide(false);
            Hud?.ShowSpeedButtons();
        }
        _superpunchView?.RestoreCamera();
        Hud?.UpdateSuperpunchButton();
    }

    public void CancelSuperpunch()
    {
        // Nothing is running, so time, camera and button are left alone. This lets the end of a
        // fight call it unconditionally.
        if (!_superpunchMinigameActive && !_superpunchInProgress && _selectedFighterForSuperpunch is null && _superpunchOwnerFighter is null) return;
        var scale = GameTimeScale.Value;
        RefundResources();
        ClearState();
        // Time is put back only when it runs slower than normal. At a scale of 1 or more the
        // slow-down is no longer in force, and the present speed is kept.
        if (scale < 0.999f) GameTimeScale.Set(_originalTimeScale, TimeScaleOwner);
        if (_superpunchView is { IsActive: true } view) view.Hide(false);
        _superpunchView?.RestoreCamera();
        Hud?.UpdateSuperpunchButton();
    }

    /// <summary>Gives the price back, once: only while it was taken and not yet consumed by a landed hit.</summary>
    public void RefundResources()
    {
        if (!_resourcesSpent || _currentSuperkickData is not { } row) return;
        Economy.Add(CurrencyContainer.Currency(new Currency(row.ResourceType, row.ResourceCost)), Args());
        _resourcesSpent = false;
    }

    public void RestoreTimeScale() => GameTimeScale.Set(_originalTimeScale, TimeScaleOwner);

    /// <summary>
    /// Also stops the delayed slow-down. Callers refund before this and refresh the HUD after it,
    /// since the button reads these flags.
    /// </summary>
    private void ClearState()
    {
        _superpunchMinigameActive = _superpunchInProgress = false;
        _selectedFighterForSuperpunch = _superpunchOwnerFighter = null;
        KillPostZoom();
    }

    private void KillPostZoom()
    {
        _postZoomSlowdownTween?.Kill();
        _postZoomSlowdownTween = null;
    }

    private Fighter? SelectFighter(ESuperpunchTargetSelection rule)
    {
        // Falls back to a fresh lookup when no fight manager existed at the time of Initialize.
        var manager = _fightManager ?? (FightManager.HasInstance ? FightManager.inst : null);
        if (manager is null) return null;
        var living = manager.allies.Where(static a => a.IsAlive() && !a.IsDying).ToList();
        if (living.Count == 0) return null;
        switch (rule)
        {
            case ESuperpunchTargetSelection.Random:
                return living[MRandom.Range(0, living.Count)];
            case ESuperpunchTargetSelection.MaxDPS:
                return First(living, static f => f.ZorodeCard?.eDPS ?? 0);
            // Covers MaxPower and any value outside the enum. A fighter without a card counts as 0
            // but can still be chosen.
            default:
                return First(living, static f => f.ZorodeCard?.power ?? 0);
        }
    }

    // The first fighter with the highest value, so equal cards keep the ally line's order.
    private static Fighter First(List<Fighter> fighters, Func<Fighter, int> value)
    {
        var best = fighters[0];
        foreach (var f in fighters)
            if (value(f) > value(best)) best = f;
        return best;
    }

    private static CurrencyOpArgs Args() => new() { MechanicName = EMechanicName.Superpunch, MechanicDetail = EMechanicDetail.Activation };
}
