/*
 * Decides which fight speeds the player may use and keeps buttons, settings and time scale in step
 * with the chosen one. SetUpSpeedButtons is the main entry: it checks each speed, wires each
 * button and settles on a valid choice. A click on an unlocked button then comes back through
 * ActivateAction to Apply. Buttons and speeds are paired by index, so SpeedButtons must be filled
 * in the order of the speed list before the setup runs. After the listeners are removed, the setup
 * must run again before clicks work.
 */
namespace FightSpeed.Implementations;

/// <summary>
/// The fight HUD's speed choice: which speeds are unlocked (by a quest, or premium), the chosen one applied as the
/// time scale and remembered in the settings, and a stored speed no longer unlocked falling back to 1.0.
/// </summary>
public sealed class FightSpeedController
{
    public const string SpeedTooltipText = "Tooltips/fightspeed.";
    public const string TimeScaleOwner = "FightSpeed";

    private readonly IUserSettingsStorage? _settings;
    private readonly IMiscInfoDataProvider? _misc;
    private readonly ILocalization? _localization;
    private readonly IPremiumDataProvider? _premium;
    private readonly Func<IReadOnlyCollection<string>> _completedQuests;
    private readonly Func<PremiumPackController?> _premiumPack;

    /// <summary>
    /// The order matters: a position here is also the button's index and its SpeedNumber, and the
    /// "new" mark compares those numbers, so keep the speeds ascending. The 1.0 row has no unlock
    /// condition and serves as the fallback.
    /// </summary>
    private readonly List<SpeedInfo> _allSpeeds =
    [
        new SpeedInfo(1.0f, 0, false),
        new SpeedInfo(1.3f, EMiscType.UnlockFightSpeed15, true),
        new SpeedInfo(1.75f, EMiscType.UnlockFightSpeed20, true),
        new SpeedInfo(2.0f, EMiscType.UnlockFightSpeed30, true),
    ];

    private int _currentSpeedIndex;

    [Inject]
    public FightSpeedController([InjectOptional] IUserSettingsStorage? settings, [InjectOptional] IMiscInfoDataProvider? misc,
        [InjectOptional] ILocalization? localization, [InjectOptional] IPremiumDataProvider? premium)
        : this(settings, misc, localization, premium,
            static () => DistrictsCompletedDataController.Instance?.GetCompletedQuestsSum() ?? new List<string>(),
            static () => PremiumPackController.Instance)
    {
    }

    /// <summary>
    /// Completed quests and the premium pack come in as functions, so each check reads their
    /// current state instead of one taken at construction.
    /// </summary>
    public FightSpeedController(IUserSettingsStorage? settings, IMiscInfoDataProvider? misc, ILocalization? localization,
        IPremiumDataProvider? premium, Func<IReadOnlyCollection<string>> completedQuests, Func<PremiumPackController?> premiumPack)
    {
        _settings = settings;
        _misc = misc;
        _localization = localization;
        _premium = premium;
        _completedQuests = completedQuests;
        _premiumPack = premiumPack;
    }

    /// <summary>One button per selectable speed, in the list's order; the HUD builds them.</summary>
    public List<FIghtSpeedButtonView> SpeedButtons { get; } = new();

    public IReadOnlyList<SpeedInfo> AllSpeeds => _allSpeeds;

    public int CurrentSpeedIndex => _currentSpeedIndex;

    /// <summary>
    /// Speed 1.0 is open without any condition. Another speed opens when the quest stored under its
    /// key is completed, or when it is marked for subscription and premium is active; either one is
    /// enough.
    /// </summary>
    public bool IsUnlocked(SpeedInfo info)
    {
        if (Math.Abs(info.Speed - 1f) < 0.001f) return true;
        // Without misc data or a stored quest the quest route is closed, and only premium can
        // unlock the speed.
        var quest = _misc?.GetValue<string>(info.UnlockKey);
        if (quest is not null && _completedQuests().Contains(quest)) return true;
        return info.RequiresSubscription && _premium?.PremiumIsActive() == true;
    }

    /// <summary>
    /// Safe to repeat on the same buttons, because each pass sets status, handlers and visibility
    /// anew.
    /// </summary>
    public void SetUpSpeedButtons()
    {
        // Without settings the stored speed counts as 1.0.
        var stored = _settings?.FightSpeed ?? 1f;
        int match = -1, baseSpeed = -1;
        var unlocked = new bool[_allSpeeds.Count];
        for (var i = 0; i < _allSpeeds.Count; i++)
        {
            var info = _allSpeeds[i];
            unlocked[i] = IsUnlocked(info);
            // A tolerance is used because a stored float may differ slightly from the listed one.
            // If nothing matches, match stays -1.
            if (Math.Abs(info.Speed - stored) < 0.001f) match = i;
            if (info.Speed == 1f) baseSpeed = i;
            // The search and the unlock checks above still run for a speed without a button, so
            // the choice below does not depend on how many buttons exist.
            if (i >= SpeedButtons.Count) continue;
            var button = SpeedButtons[i];
            button.gameObject.SetActive(true);
            button.Initialize(Tooltip(info), i);
            if (unlocked[i])
            {
                button.SetNonActive();
                // The handler needs its own copy: all lambdas would share the loop's i, which is 4
                // after the loop and outside the list.
                var index = i;
                button.ActivateAction = () => Apply(index);
                button.OfferAction = null;
            }
            else
            {
                button.SetLocked();
                button.ActivateAction = null;
                // Must follow SetLocked, since it replaces the Locked status. OfferAction is set
                // for a plain locked button too, but the button calls it only in the
                // ReadyToPurchase status.
                if (CanOfferPremium(info)) button.SetReadyForPurchase();
                button.OfferAction = () => _premiumPack()?.Show(true);
            }
        }
        for (var i = _allSpeeds.Count; i < SpeedButtons.Count; i++) SpeedButtons[i].gameObject.SetActive(false);
        // A stored 1.3 that is unlocked gives index 1. A stored 1.75 that is locked gives match 2
        // but falls back to index 0, as does a stored value that is not in the list.
        var chosen = match >= 0 && unlocked[match] ? match : baseSpeed >= 0 ? baseSpeed : 0;
        _currentSpeedIndex = chosen;
        // Comes after the loop, because it also refreshes the sibling buttons, whose "new" marks
        // depend on which one is active.
        if (chosen < SpeedButtons.Count) SpeedButtons[chosen].SetActive();
        // The fallback is stored as well, so unlocking the old speed later does not select it
        // again by itself.
        _settings?.SetFightSpeed(_allSpeeds[chosen].Speed);
        // Outside a fight the setup leaves the time scale alone.
        if (FightManager.HasInstance) GameTimeScale.Set(_allSpeeds[chosen].Speed, TimeScaleOwner);
    }

    /// <summary>
    /// Reached only through the ActivateAction of a button that was unlocked at setup, so it does
    /// not check the unlock again.
    /// </summary>
    private void Apply(int index)
    {
        var speed = _allSpeeds[index].Speed;
        _settings?.SetFightSpeed(speed);
        GameTimeScale.Set(speed, TimeScaleOwner);
        _currentSpeedIndex = index;
        if (index < SpeedButtons.Count) SpeedButtons[index].SetActive();
    }

    // Only the fastest speed is sold with the premium pack, and only once the pack's offer is open to the player.
    private bool CanOfferPremium(SpeedInfo info)
    {
        if (!info.RequiresSubscription || info.UnlockKey != EMiscType.UnlockFightSpeed30) return false;
        var pack = _premiumPack();
        // Either the quest trigger or the distinct availability opens the offer; without a pack
        // there is nothing to sell.
        if (pack is null || !(pack.IsQuestTriggerCompleted() || pack.IsAvailableByDistinct())) return false;
        // A missing premium provider does not block the offer.
        return _premium?.IsConditionsSatisfied() ?? true;
    }

    /// <summary>
    /// Fills {0} with the same quest value that IsUnlocked looks up, or with nothing if there is
    /// none. Without a localized text the key itself is shown between # signs.
    /// </summary>
    private string Tooltip(SpeedInfo info)
    {
        if (Math.Abs(info.Speed - 1f) < 0.001f) return "";
        var key = SpeedTooltipText + info.UnlockKey;
        var text = _localization?.Get(key) ?? "#" + key + "#";
        return text.Replace("{0}", _misc?.GetValue<string>(info.UnlockKey) ?? "");
    }

    /// <summary>A premium change in the middle of a battle unlocks (or locks) its speeds at once.</summary>
    public void OnPremiumChanged()
    {
        // Outside a running battle nothing happens here; the next setup reads the premium state
        // anyway.
        if (FightManager.HasInstance && FightManager.inst is { hasInitFighters: true, hasFinished: false }) SetUpSpeedButtons();
    }

    /// <summary>
    /// Keeps the handlers, so ShowSpeedButtons can bring the buttons back without a new setup.
    /// </summary>
    public void HideSpeedButtons()
    {
        foreach (var b in SpeedButtons) b.gameObject.SetActive(false);
    }

    public void ShowSpeedButtons()
    {
        // Buttons beyond the speed list stay hidden, as the setup left them.
        for (var i = 0; i < SpeedButtons.Count && i < _allSpeeds.Count; i++) SpeedButtons[i].gameObject.SetActive(true);
    }

    /// <summary>Hides every button and drops its handlers, before a battle and at its end.</summary>
    public void HideAndRemoveListeners()
    {
        foreach (var b in SpeedButtons)
        {
            b.RemoveListeners();
            b.gameObject.SetActive(false);
        }
    }

    public void RemoveListeners()
    {
        foreach (var b in SpeedButtons) b.RemoveListeners();
    }
}
