namespace Dailies.Implementations;

/// <summary>One live daily or weekly task: its definition, state and own goal tracker.</summary>
public sealed class Daily
{
    public DailyInfoData? info;
    public EDailyState state = EDailyState.None;
    public EventTracker? goalEvent;

    /// <summary>Set only by developer commands: the task then reports its goal value as progress.</summary>
    public bool IsCompletedByCheat { get; set; }

    public string DailyID => info?.DailyID ?? "";

    public bool IsWeekly => info?.QuestType == EQuestType.Weekly;

    public void Init(DailyInfoData dailyInfo)
    {
        info = dailyInfo;
        goalEvent = EventTracker.CreateEventTracker(dailyInfo.Goal.type);
        goalEvent?.Init(dailyInfo.Goal, OnGoalCallback);
    }

    public void Activate()
    {
        if (state == EDailyState.Claimed) return;
        goalEvent?.Activate(state != EDailyState.Active);
        if (state != EDailyState.Completed) state = EDailyState.Active;
    }

    public void Deactivate() => goalEvent?.Deactivate();

    public float Progress => IsCompletedByCheat ? Goal : goalEvent?.Progress() ?? 0f;

    public int Goal => goalEvent?.Goal() ?? 0;

    /// <summary>Whether the goal is reached; the state moves to Completed only at the next completion check.</summary>
    public bool IsReached => Progress >= 1f;

    public void SetGoal(EventTrackerData data) => goalEvent?.SetData(data);

    public EventTrackerData? GetGoal() => goalEvent?.GetData();

    public void OnGoalCallback(EventTracker goal) => DailyManager.Inst?.UpdateQuest(this);
}
