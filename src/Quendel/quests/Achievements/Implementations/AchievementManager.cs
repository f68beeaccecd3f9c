namespace Achievements.Implementations;

/// <summary>
/// Sets every achievement up from the table and the save, completes one per check while no tutorial runs, announces it
/// on the HUD (at once, or 0.2 s after the HUD is back on the board) and pays its rewards, plainly or after an ad.
/// </summary>
public sealed class AchievementManager : MonoBehaviour
{
    public const float DeferredAnnouncementDelay = 0.2f;
    public const string UnknownAchievementMessage = "[AchievementManager]: There is no achievement with id ";

    private static readonly ServiceForward<AchievementManager> _instance = new();

    private readonly List<Achievement> _achievements = new();
    private readonly Dictionary<Achievement, Action<EGameUIState>> onHeroStopCallbacks = new();
    private IAchievementsStorage? _achievementsStorage;
    private IAchievementsDataProvider? _definitions;
    private IRewardController? _rewards;
    private IAdRewardController? _adRewards;
    private IRewardPopupController? _rewardPopup;
    private ITutorialController? _tutorial;
    private IPremiumDataProvider? _premium;
    private IAchievementsStorage? _startStorage;

    public static AchievementManager? inst => _instance.ValueOrNull;

    public IReadOnlyList<Achievement> Achievements => _achievements;

    /// <summary>The container's services the manager uses besides the storage given to <see cref="Init"/>.</summary>
    [Inject]
    public void Install(IAchievementsDataProvider? definitions, IRewardController? rewards, IAdRewardController? adRewards,
        IRewardPopupController? rewardPopup, ITutorialController? tutorial, IPremiumDataProvider? premium)
    {
        _definitions = definitions;
        _rewards = rewards;
        _adRewards = adRewards;
        _rewardPopup = rewardPopup;
        _tutorial = tutorial;
        _premium = premium;
    }

    /// <summary>Adds the manager to the board's root once, gives it the container's services and sets the achievements up.</summary>
    public static AchievementManager StartOn(GameObject root, DiContainer? container)
    {
        // Bound before it starts: an achievement completed at start reads it.
        var manager = RootComponents.Attach<AchievementManager>(root, container);
        var storage = manager._startStorage;
        if (storage is null) Log.Error("[AchievementManager] No achievement storage; no achievement is set up");
        else manager.Init(storage);
        return manager;
    }

    /// <summary>The saved achievements <see cref="StartOn"/> sets the manager up from.</summary>
    [Inject]
    public void InstallStorage(IAchievementsStorage storage) => _startStorage = storage;

    /// <summary>Restores the saved achievements, creates the new ones in table order, then starts them listening.</summary>
    public void Init(IAchievementsStorage storage)
    {
        _achievementsStorage = storage;
        // The table is read a frame after the legacy container exists; a start that gets here first reads it now.
        if (_definitions is { IsBuilt: false } definitions && Game.data is not null) definitions.Build();
        if (GameUI.inst is { } hud)
            foreach (var pending in onHeroStopCallbacks.Values) hud.StateChanged -= pending;
        onHeroStopCallbacks.Clear();
        foreach (var achievement in _achievements) achievement.Deactivate();
        _achievements.Clear();

        RestoreSaved(storage);
        CreateNew(storage);
        foreach (var achievement in _achievements.ToList()) achievement.Activate();
        GameUI.inst?.CheckProfileNotification();
    }

    private void RestoreSaved(IAchievementsStorage storage)
    {
        foreach (var record in storage.AchievementsData.ToList())
        {
            var definition = _definitions?.GetAchievementInfo(record.Id);
            if (definition is null) continue;
            // A record of another tracker kind, or a damaged one without data, stays in the save untouched.
            if (definition.Goal.type.GetTrackerDataType() is not { } dataType || record.GoalData?.GetType() != dataType) continue;
            var achievement = new Achievement(storage, this);
            if (!achievement.Init(definition)) continue;
            achievement.SetGoalData(record.GoalData);
            if (achievement.state == EAchievementState.Active && achievement.Reached) achievement.state = EAchievementState.Completed;
            _achievements.Add(achievement);
        }
    }

    private void CreateNew(IAchievementsStorage storage)
    {
        var taken = new HashSet<string>(_achievements.Select(static a => a.Id), StringComparer.Ordinal);
        foreach (var record in storage.AchievementsData) taken.Add(record.Id);
        foreach (var definition in _definitions?.AchievementsInfos ?? Enumerable.Empty<AchievementInfoData>())
        {
            if (taken.Contains(definition.Id)) continue;
            var achievement = new Achievement(storage, this);
            if (!achievement.Init(definition))
            {
                Log.Error($"[AchievementManager] Achievement {definition.Id} has no tracker for {definition.Goal.type}; it is skipped");
                continue;
            }
            storage.AddAchievementData(new AchievementsModel.AchievementData
            {
                Id = definition.Id,
                State = EAchievementState.Active,
                GoalData = achievement.GetGoalEventData(),
            });
            taken.Add(definition.Id);
            _achievements.Add(achievement);
            CheckAchievementCompletion(definition.Goal.type);
        }
    }

    /// <summary>A tracker heard something: save its progress, then see whether one achievement of its kind is done.</summary>
    public void OnAchievementUpdated(Achievement achievement)
    {
        _achievementsStorage?.UpdateAchievementData(achievement);
        if (achievement.info is { } info) CheckAchievementCompletion(info.Goal.type);
    }

    /// <summary>Completes the first active achievement of the kind that reached its goal; nothing while a tutorial runs.</summary>
    public void CheckAchievementCompletion(EEventTrackerType type)
    {
        if (_tutorial is { TutorialIsActive: true }) return;
        foreach (var achievement in _achievements)
        {
            if (achievement.info?.Goal.type != type || achievement.state != EAchievementState.Active || !achievement.Reached) continue;
            OnAchievementComplete(achievement);
            return;
        }
    }

    private void OnAchievementComplete(Achievement achievement)
    {
        achievement.state = EAchievementState.Completed;
        MEvent.Trigger(new PlayEvent_AchievementComplete { achievementID = achievement.Id });
        if (CanShowAchievementScreen())
        {
            GameUI.inst?.DrawAchievementAnnouncement(achievement);
            GameUI.inst?.CheckProfileNotification();
            return;
        }
        if (GameUI.inst is not { } ui || onHeroStopCallbacks.ContainsKey(achievement)) return;
        Action<EGameUIState> handler = newState => OnUiStateChanged(newState, achievement);
        onHeroStopCallbacks[achievement] = handler;
        ui.StateChanged += handler;
    }

    /// <summary>Announces a deferred achievement once, shortly after the HUD is back on the board.</summary>
    public void OnUiStateChanged(EGameUIState newState, Achievement achievement)
    {
        if (GameUI.inst is not { } ui || newState != EGameUIState.Rovuvora || !onHeroStopCallbacks.TryGetValue(achievement, out var handler)) return;
        this.Wait(() => GameUI.inst?.DrawAchievementAnnouncement(achievement), DeferredAnnouncementDelay);
        ui.StateChanged -= handler;
        onHeroStopCallbacks.Remove(achievement);
    }

    public bool CanShowAchievementScreen() => GameUI.inst is { state: EGameUIState.Rovuvora };

    /// <summary>True while a reward waits: a completed achievement, or a reached one not yet claimed.</summary>
    public bool CheckAchievementsToClaim()
    {
        foreach (var achievement in _achievements)
        {
            var current = achievement.state;
            if (current == EAchievementState.Completed || (achievement.Reached && current != EAchievementState.Claimed)) return true;
        }
        return false;
    }

    /// <summary>The developer completion: the achievement reads as reached for this run and completes at once.</summary>
    public void CompleteAchievement(string achievementId)
    {
        var achievement = Find(achievementId);
        if (achievement is null)
        {
            Log.Error(UnknownAchievementMessage + "\"" + achievementId + "\"");
            return;
        }
        achievement.IsCompletedByCheat = true;
        OnAchievementComplete(achievement);
    }

    public Achievement? Find(string? achievementId)
    {
        foreach (var achievement in _achievements)
            if (string.Equals(achievement.Id, achievementId, StringComparison.Ordinal)) return achievement;
        return null;
    }

    public void ClaimRewards(Achievement achievement)
    {
        achievement.state = EAchievementState.Claimed;
        achievement.Deactivate();
        var rewards = achievement.info?.Rewards;
        if (rewards is { Count: > 0 }) RewardService()?.Claim(rewards, ClaimArgs(achievement, rewards), silent: false);
        GameUI.inst?.CheckProfileNotification();
    }

    /// <summary>Claimed with the plain rewards before the ad starts, so a failed ad still leaves them granted.</summary>
    public async Task ClaimRewardsWithAdvertisment(Achievement achievement)
    {
        achievement.state = EAchievementState.Claimed;
        achievement.Deactivate();
        var rewards = achievement.info?.Rewards ?? new List<RewardContainer>();
        var args = ClaimArgs(achievement, rewards);
        if (rewards.Count > 0) RewardService()?.Claim(rewards, args, silent: true);
        var shown = rewards;
        var ads = _adRewards ?? Ads.Implementations.AdRewardController.Instance;
        if (ads is not null && rewards.Count > 0)
        {
            try
            {
                shown = await ads.Handle(rewards, EAdTarget.Achievement, _premium?.PremiumIsActive() ?? false, args,
                    achievement.info?.AdvertismentMultiplier ?? float.NaN);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "[AchievementManager] The rewarded ad of " + achievement.Id + " failed; the plain rewards stay");
            }
        }
        if (shown.Count > 0 && (_rewardPopup ?? global::Rewards.Implementations.RewardPopupController.Instance) is { } popup) await popup.Show(shown);
        GameUI.inst?.CheckProfileNotification();
    }

    private IRewardController? RewardService() => _rewards ?? (global::Rewards.Implementations.RewardController.HasInstance ? global::Rewards.Implementations.RewardController.Instance : null);

    private static List<CurrencyOpArgs> ClaimArgs(Achievement achievement, List<RewardContainer> rewards) =>
        rewards.Select(_ => new CurrencyOpArgs
        {
            MechanicName = EMechanicName.Achievement,
            MechanicDetail = EMechanicDetail.Аchievement,
            ObjectName = achievement.Id,
        }).ToList();

    protected override void OnDestroy()
    {
        if (GameUI.inst is { } hud)
            foreach (var handler in onHeroStopCallbacks.Values) hud.StateChanged -= handler;
        onHeroStopCallbacks.Clear();
        foreach (var achievement in _achievements) achievement.Deactivate();
        base.OnDestroy();
    }
}
