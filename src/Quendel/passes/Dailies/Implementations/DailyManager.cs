namespace Dailies.Implementations;

/// <summary>
/// Runs the daily and the weekly task sets: each lives for its duration from its saved reset moment, then is thrown
/// away and drawn anew from the table. Tasks complete when their tracker reaches the goal and grant their rewards
/// when claimed. Every change is saved at once.
/// </summary>
public sealed class DailyManager : MonoBehaviour
{
    public const float SchedulerCheckInterval = 5f;
    public const string StatusGet = "get";
    public const string StatusComplete = "complete";
    public const string StatusCollect = "collect";

    private static readonly ServiceForward<DailyManager> _instance = new();

    private readonly List<Daily> _dailies = new();
    private readonly List<Daily> _weeklies = new();
    private MScheduler? _dailyScheduler;
    private MScheduler? _weeklyScheduler;

    private IDailyStorage? _storage;
    private IDailyDataProvider? _data;
    private IRewardController? _rewards;
    private bool _subscribed;
    private bool _initWaiting;

    public static DailyManager? Inst => _instance.ValueOrNull;

    public event Action<DailyDetails>? OnDailyDetailsChanged;
    public event Action? OnQuestsUpdated;

    public IReadOnlyList<Daily> Dailies => _dailies;
    public IReadOnlyList<Daily> Weeklies => _weeklies;
    public List<Daily> AllQuests => [.. _dailies, .. _weeklies];

    public TimeSpan DailyTimeRemaining => _dailyScheduler?.TimeRemaining ?? TimeSpan.Zero;

    /// <summary>Whole seconds to the next daily set, read from the clock every frame; <see cref="NotCounting"/> before the sets are built.</summary>
    public Reactive.IReadOnlyReactiveProperty<int> DailySecondsLeft => _dailySecondsLeft;

    public const int NotCounting = -1;

    private readonly Reactive.ReactiveProperty<int> _dailySecondsLeft = new(NotCounting);
    public TimeSpan WeeklyTimeRemaining => _weeklyScheduler?.TimeRemaining ?? TimeSpan.Zero;

    public int MaximumDailiesCount => Pass()?.GetDailyQuestLimit() ?? 0;
    public int MaximumWeekliesCount => Pass()?.GetWeeklyQuestLimit() ?? 0;
    public int DailyDurationSeconds => Pass()?.GetDailyDuration() ?? 0;
    public int WeeklyDurationSeconds => Pass()?.GetWeeklyDuration() ?? 0;

    /// <summary>True once the sets are built from the storage; a start waiting for the table is not yet.</summary>
    public bool IsInitialized { get; private set; }

    private static ZorodePassDataProvider? Pass() => ZorodePassDataProvider.Instance;

    private static bool IsTester => Game._config?.IAmTester == true;

    /// <summary>Adds the manager to the board's root once, gives it the container's services and starts it.</summary>
    public static DailyManager StartOn(GameObject root, DiContainer? container)
    {
        var manager = RootComponents.Attach<DailyManager>(root, container);
        if (container is null) Log.Warning("[DailyManager] Started without the container: no storage, table or rewards");
        manager.Init();
        return manager;
    }

    [Inject]
    public void Install(IDailyStorage? storage, IDailyDataProvider? data, IRewardController? rewards)
    {
        if (_subscribed && _storage is not null) _storage.OnModelUpdated -= OnModelUpdated;
        _storage = storage;
        _data = data;
        _rewards = rewards;
        _subscribed = false;
        if (_storage is null) return;
        _storage.OnModelUpdated += OnModelUpdated;
        _subscribed = true;
    }

    /// <summary>Rebuilds both sets from the storage; waits first for a table load still running, so saved tasks are never dropped as unknown.</summary>
    public void Init()
    {
        if (_data is { IsLoaded: false })
        {
            if (_initWaiting) return;
            _initWaiting = true;
            // The table can end its load after Ready; a command given at start waits for the sets.
            var init = InitWhenLoaded(_data);
            LateLoadRegistry.Register("daily tasks", init);
            init.Forget();
            return;
        }
        InitNow();
    }

    private async Task InitWhenLoaded(IDailyDataProvider data)
    {
        await data.Loaded;
        _initWaiting = false;
        if (this.IsAlive()) InitNow();
    }

    private void InitNow()
    {
        ClearAllQuests();
        LoadSaved(_storage?.Dailies, _dailies);
        LoadSaved(_storage?.Weeklies, _weeklies);
        _dailyScheduler = CreateScheduler(_storage?.LastResetTime ?? DateTime.MinValue, DailyDurationSeconds, OnDailyReset);
        _weeklyScheduler = CreateScheduler(_storage?.LastWeeklyResetTime ?? DateTime.MinValue, WeeklyDurationSeconds, OnWeeklyReset);
        CheckResets();
        CheckCompletion(_dailies, EQuestType.Daily);
        CheckCompletion(_weeklies, EQuestType.Weekly);
        IsInitialized = true;
        Notifications.Implementations.NotificationsManager.Inst?.ClearNotificationsByType(Notifications.Data.NotificationType.Dailies);
    }

    private void LoadSaved(IReadOnlyList<DailyModel.DailyData>? saved, List<Daily> set)
    {
        if (saved is null || _data is null) return;
        foreach (var entry in saved)
        {
            var info = _data.GetDailyInfo(entry.DailyID);
            if (info is null) continue;
            if (entry.GoalData is null || info.Goal.type.GetTrackerDataType() != entry.GoalData.GetType()) continue;
            var daily = new Daily();
            daily.Init(info);
            daily.state = entry.State;
            daily.SetGoal(entry.GoalData);
            set.Add(daily);
        }
        foreach (var daily in set) daily.Activate();
    }

    private static MScheduler CreateScheduler(DateTime lastReset, int durationSeconds, Action reset)
    {
        var duration = TimeSpan.FromSeconds(durationSeconds);
        var remaining = duration - (TimeManager.UtcNow - lastReset);
        if (remaining <= TimeSpan.Zero) remaining = duration;
        var scheduler = new MScheduler(TimeSpan.Zero, null, SchedulerCheckInterval);
        scheduler.ScheduleIn(remaining, reset, SchedulerCheckInterval);
        return scheduler;
    }

    /// <summary>A set is due when its period has passed since its last reset, or when it is empty.</summary>
    public static bool IsResetDue(DateTime lastReset, int durationSeconds, int setCount, DateTime now) =>
        setCount == 0 || now - lastReset >= TimeSpan.FromSeconds(durationSeconds);

    private void CheckResets()
    {
        var now = TimeManager.UtcNow;
        if (IsResetDue(_storage?.LastResetTime ?? DateTime.MinValue, DailyDurationSeconds, _dailies.Count, now)) OnDailyReset();
        if (IsResetDue(_storage?.LastWeeklyResetTime ?? DateTime.MinValue, WeeklyDurationSeconds, _weeklies.Count, now)) OnWeeklyReset();
    }

    protected override void Update()
    {
        var dt = Time.unscaledDeltaTime;
        _dailyScheduler?.Tick(dt);
        _weeklyScheduler?.Tick(dt);
        // Moves once a second; the views following it redraw then, not every frame.
        _dailySecondsLeft.Value = IsInitialized ? (int)Math.Max(0, Math.Floor(DailyTimeRemaining.TotalSeconds)) : NotCounting;
    }

    private void OnDailyReset() => Reset(EQuestType.Daily);

    private void OnWeeklyReset() => Reset(EQuestType.Weekly);

    private void Reset(EQuestType type)
    {
        var now = TimeManager.UtcNow;
        var weekly = type == EQuestType.Weekly;
        if (weekly) _storage?.SetLastWeeklyResetTime(now);
        else _storage?.SetLastResetTime(now);
        var duration = TimeSpan.FromSeconds(weekly ? WeeklyDurationSeconds : DailyDurationSeconds);
        (weekly ? _weeklyScheduler : _dailyScheduler)?.ScheduleIn(duration, weekly ? OnWeeklyReset : OnDailyReset, SchedulerCheckInterval);
        var set = weekly ? _weeklies : _dailies;
        Clear(set);
        Draw(type, set);
        OnQuestsUpdated?.Invoke();
    }

    private void Draw(EQuestType type, List<Daily> set)
    {
        var weekly = type == EQuestType.Weekly;
        var pool = _data is null ? new List<DailyInfoData>() : weekly ? _data.GetAvailableWeeklyInfos() : _data.GetAvailableDailyInfos();
        if (pool.Count == 0)
        {
            Log.Warning(weekly ? "[DailyManager] No weekly quests available" : "[DailyManager] No daily quests available");
            return;
        }
        var limit = weekly ? MaximumWeekliesCount : MaximumDailiesCount;
        foreach (var info in DrawFrom(pool, limit, MRandom.Range))
        {
            var daily = new Daily();
            daily.Init(info);
            daily.Activate();
            RaiseDetails(daily, StatusGet);
            set.Add(daily);
        }
        Save(type);
        Log.Info(string.Format(weekly ? "[DailyManager] Generated {0} weekly quests (limit: {1})" : "[DailyManager] Generated {0} daily quests (limit: {1})",
            set.Count, limit));
    }

    /// <summary>Up to <paramref name="limit"/> definitions picked at random without repeats; the pool is consumed.</summary>
    public static List<DailyInfoData> DrawFrom(List<DailyInfoData> pool, int limit, Func<int, int, int> range)
    {
        var picked = new List<DailyInfoData>();
        var n = Math.Min(limit, pool.Count);
        for (var i = 0; i < n; i++)
        {
            var index = range(0, pool.Count);
            picked.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return picked;
    }

    /// <summary>The tracker callback's work: re-check the task's set, save it, tell the screens.</summary>
    public void UpdateQuest(Daily daily)
    {
        var type = daily.IsWeekly ? EQuestType.Weekly : EQuestType.Daily;
        CheckCompletion(type == EQuestType.Weekly ? _weeklies : _dailies, type);
        Save(type);
        OnQuestsUpdated?.Invoke();
    }

    private void CheckCompletion(List<Daily> set, EQuestType type)
    {
        var any = false;
        foreach (var daily in set)
        {
            if (daily.state != EDailyState.Active || daily.Progress < 1f) continue;
            daily.state = EDailyState.Completed;
            MEvent.Trigger(new PlayEvent_DailyComplete { dailyID = daily.DailyID });
            Log.Info(string.Format("Quest: {0} ({1}) has been completed, yet to claim rewards!", daily.DailyID, type));
            RaiseDetails(daily, StatusComplete);
            any = true;
        }
        if (any) Save(type);
    }

    /// <summary>Claims a completed task once; any other state is refused, so a line tapped twice cannot grant twice.</summary>
    public bool ClaimRewards(Daily daily)
    {
        if (daily?.info is null || daily.state != EDailyState.Completed)
        {
            Log.Warning(string.Format("[DailyManager] ClaimRewards: quest {0} is {1}, not Completed; nothing is granted",
                daily?.DailyID, daily?.state));
            return false;
        }
        daily.state = EDailyState.Claimed;
        daily.Deactivate();
        var detail = daily.IsWeekly ? EMechanicDetail.Weekly : EMechanicDetail.Daily;
        var rewards = daily.info.Rewards ?? new List<RewardContainer>();
        var args = rewards.Select(_ => new CurrencyOpArgs { MechanicName = EMechanicName.Quest, MechanicDetail = detail, ObjectName = daily.DailyID }).ToList();
        _rewards?.Claim(rewards, args, false);
        RaiseDetails(daily, StatusCollect);
        Save(daily.IsWeekly ? EQuestType.Weekly : EQuestType.Daily);
        CheckCompletion(_dailies, EQuestType.Daily);
        CheckCompletion(_weeklies, EQuestType.Weekly);
        OnQuestsUpdated?.Invoke();
        return true;
    }

    public bool HasUnclaimedQuests() => _dailies.Any(static d => d.state == EDailyState.Completed) || _weeklies.Any(static d => d.state == EDailyState.Completed);

    public void ClearAllQuests()
    {
        Clear(_dailies);
        Clear(_weeklies);
    }

    private static void Clear(List<Daily> set)
    {
        foreach (var daily in set) daily.Deactivate();
        set.Clear();
    }

    private void Save(EQuestType type)
    {
        var weekly = type == EQuestType.Weekly;
        var set = weekly ? _weeklies : _dailies;
        var list = set.Select(d => new DailyModel.DailyData
        {
            DailyID = d.DailyID, State = d.state, GoalData = d.GetGoal(), QuestType = d.info?.QuestType ?? type,
        }).ToList();
        if (weekly) _storage?.SetWeekliesData(list);
        else _storage?.SetDailiesData(list);
        Log.Debug(string.Format(weekly ? "[DailyManager] Saved {0} weekly quests to storage" : "[DailyManager] Saved {0} daily quests to storage", list.Count));
    }

    private void RaiseDetails(Daily daily, string status) =>
        OnDailyDetailsChanged?.Invoke(new DailyDetails(daily.IsWeekly ? EMechanicDetail.Weekly : EMechanicDetail.Daily, daily.DailyID, status));

    private void OnModelUpdated()
    {
        Init();
        OnQuestsUpdated?.Invoke();
    }

    // Leaving the game asks for a reminder at the next daily reset.
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) return;
        if (Notifications.Implementations.NotificationsManager.Inst is not { Current: not null } manager || !DailyLocalizationProvider.HasInstance) return;
        manager.ScheduleNotification(new Notifications.Data.NotificationArgs
        {
            Type = Notifications.Data.NotificationType.Dailies,
            Id = -1,
            Text = DailyLocalizationProvider.Instance!.DailiesNotificationResetKey,
            DateTime = TimeManager.Now + DailyTimeRemaining,
        });
    }

    protected override void OnDestroy()
    {
        if (_subscribed && _storage is not null) _storage.OnModelUpdated -= OnModelUpdated;
        _subscribed = false;
        OnDailyDetailsChanged = null;
        OnQuestsUpdated = null;
        ClearAllQuests();
    }

    // Tester-only operations; without the flag they do nothing.
    public void ForceResetNow() { if (IsTester) OnDailyReset(); }
    public void ForceResetWeeklyNow() { if (IsTester) OnWeeklyReset(); }
    public void ForceResetTimeIn(TimeSpan span) { if (IsTester) _dailyScheduler?.ScheduleIn(span, OnDailyReset, SchedulerCheckInterval); }
    public void ForceResetWeeklyTimeIn(TimeSpan span) { if (IsTester) _weeklyScheduler?.ScheduleIn(span, OnWeeklyReset, SchedulerCheckInterval); }
    public void ForceResetTime(TimeSpan timeOfDay) { if (IsTester) _dailyScheduler?.Schedule(timeOfDay, OnDailyReset, SchedulerCheckInterval); }
    public void AddDaily(Daily daily) => AddTo(_dailies, EQuestType.Daily, daily);
    public void AddWeekly(Daily daily) => AddTo(_weeklies, EQuestType.Weekly, daily);
    public void RemoveDaily(Daily daily) => RemoveFrom(_dailies, EQuestType.Daily, daily);
    public void RemoveWeekly(Daily daily) => RemoveFrom(_weeklies, EQuestType.Weekly, daily);
    public void UpdateDaily(Daily daily) { if (IsTester) UpdateQuest(daily); }
    public void UpdateWeekly(Daily daily) { if (IsTester) UpdateQuest(daily); }

    private void AddTo(List<Daily> set, EQuestType type, Daily daily)
    {
        if (!IsTester) return;
        set.Add(daily);
        Save(type);
        OnQuestsUpdated?.Invoke();
    }

    private void RemoveFrom(List<Daily> set, EQuestType type, Daily daily)
    {
        if (!IsTester) return;
        set.Remove(daily);
        Save(type);
        OnQuestsUpdated?.Invoke();
    }
}
