namespace Achievements.Implementations;

/// <summary>
/// One live achievement: its definition and goal tracker. Its state lives in the storage record, its progress in the
/// tracker's data object, which the record holds too.
/// </summary>
public sealed partial class Achievement
{
    public const float CompletedAchievementProgress = 1f;

    public AchievementInfoData? info;
    public EventTracker? goalEvent;
    public bool IsCompletedByCheat;

    private readonly IAchievementsStorage? _storage;
    private readonly AchievementManager? _manager;

    public Achievement(IAchievementsStorage? storage, AchievementManager? manager)
    {
        _storage = storage;
        _manager = manager;
    }

    public string Id => info?.Id ?? "";

    public EAchievementState state
    {
        get => _storage?.GetState(Id) ?? EAchievementState.None;
        set => _storage?.SetState(Id, value);
    }

    public int Goal => goalEvent?.Goal() ?? 0;

    public float Progress => IsCompletedByCheat ? 1f : goalEvent?.Progress() ?? 0f;

    public bool Reached => Progress >= CompletedAchievementProgress;

    /// <summary>False, with the factory's log, when the goal kind has no tracker.</summary>
    public bool Init(AchievementInfoData achievementInfo)
    {
        info = achievementInfo;
        goalEvent = EventTracker.CreateEventTracker(achievementInfo.Goal.type);
        if (goalEvent is null) return false;
        goalEvent.Init(achievementInfo.Goal, OnGoalCallback);
        if (state == EAchievementState.Active && Reached) state = EAchievementState.Completed;
        return true;
    }

    /// <summary>Finished achievements never listen.</summary>
    public void Activate()
    {
        var current = state;
        if (current is EAchievementState.Completed or EAchievementState.Claimed) return;
        goalEvent?.Activate(current == EAchievementState.None);
        state = EAchievementState.Active;
    }

    public void Deactivate() => goalEvent?.Deactivate();

    public void SetGoalData(EventTrackerData data) => goalEvent?.SetData(data);

    public EventTrackerData? GetGoalEventData() => goalEvent?.GetData();

    public bool IsCompleted() => Progress == CompletedAchievementProgress || state is EAchievementState.Completed or EAchievementState.Claimed;

    private void OnGoalCallback(EventTracker tracker) => (_manager ?? AchievementManager.inst)?.OnAchievementUpdated(this);
}
