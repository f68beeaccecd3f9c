/*
 * Moves one quest from None through Started, Triggered and Active to Completed by listening to its
 * two trackers. Init comes first, as it creates the trackers and ties them to the two callbacks.
 * Start then arms the trigger, or the goal if the quest is already past that point. A met trigger
 * sets Triggered and tells the manager; Activate starts the goal, whose events lead to Advance and
 * finally to Completed. Saves go through the manager's storage along the way.
 */
namespace Quests.Implementations;

/// <summary>A live quest: its definition, its state and its two trackers; the trigger makes it available, the goal measures it.</summary>
public sealed class Quest
{
    /// <summary>
    /// Gives yyyy-MM-dd HH:mm:ssZ. The format appends the Z without converting, so the time must
    /// already be UTC; fractions of a second are lost.
    /// </summary>
    public const string ActivationTimeFormat = "u";

    public QuestInfoData? info;
    public EQuestState state;
    public DateTime activationTime;
    public EventTracker? triggerEvent;
    public EventTracker? goalEvent;
    private bool _isInitialized;
    private readonly QuestManager? _manager;

    public Quest(QuestManager? manager) => _manager = manager;

    public int Goal => goalEvent?.Goal() ?? 0;
    public float Progress => goalEvent?.Progress() ?? 0f;
    public bool IsInitialized => _isInitialized;
    public EventTracker? GoalEvent => goalEvent;
    /// <summary>
    /// Compares whole values, not bits, so a combined state would not match.
    /// </summary>
    public bool triggeredOrActive => state is EQuestState.Triggered or EQuestState.Active;
    public bool activeOrCompleted => state is EQuestState.Active or EQuestState.Completed;
    public string Id => info?.Id ?? "";

    /// <summary>False, with the factory's log, when a tracker kind has no class.</summary>
    public bool Init(QuestInfoData questInfo)
    {
        info = questInfo;
        Log.Info("[Quest] " + questInfo.Id + " init");
        triggerEvent = EventTracker.CreateEventTracker(questInfo.Trigger.type);
        goalEvent = EventTracker.CreateEventTracker(questInfo.Goal.type);
        // If either tracker is missing, neither is initialized or hooked up.
        if (triggerEvent is null || goalEvent is null) return false;
        triggerEvent.Init(questInfo.Trigger, OnTriggerCallback);
        goalEvent.Init(questInfo.Goal, OnGoalCallback);
        _isInitialized = true;
        return true;
    }

    /// <summary>
    /// Resumes from the current state, so a loaded save must be applied before this call.
    /// </summary>
    public void Start()
    {
        if (state is EQuestState.None or EQuestState.Started)
        {
            if (state == EQuestState.None) SetState(EQuestState.Started);
            triggerEvent?.Activate(true);
            SaveQuestData();
            // The trigger may be met already, such as a level reached earlier, and then no event
            // would come; calling the handler by hand tests it at once.
            if (triggerEvent is not null) OnTriggerCallback(triggerEvent);
            return;
        }
        goalEvent?.Activate(true);
        SaveQuestData();
        _manager?.OnQuestUpdated(this);
        // A completed quest needs neither the boss fight nor the next district opened.
        if (state == EQuestState.Completed) return;
        var districts = _manager?.Districts;
        // Without a manager, districts is null, the pattern fails and nothing is unlocked.
        if (info!.Goal.type == EEventTrackerType.WinBoss && districts is { ReadyToStartBossFight: false }) Game.inst?.UnlockBossFight();
        if (info.Goal.type == EEventTrackerType.ReachMap && districts is { ReadyEnterNewDistinct: false }) GameUI.inst?.ShowNewDisctinctReady();
    }

    public void Activate()
    {
        Log.Info("[Quest] Activate: " + Id);
        // Taken before the state changes. A quest that is already Active, as after a load, skips
        // the catch-up and keeps its activation time; otherwise both happen now.
        var wasActive = state == EQuestState.Active;
        goalEvent?.Activate(!wasActive);
        if (!wasActive)
        {
            activationTime = TimeManager.UtcNow;
            SaveQuestData();
        }
        if (info!.Goal.type == EEventTrackerType.WinBoss)
        {
            // While this flag is true, Start skips its own unlock.
            if (_manager?.Districts is { } districts) districts.ReadyToStartBossFight = true;
            Game.inst?.UnlockBossFight();
        }
        else if (info.Goal.type == EEventTrackerType.ReachMap) GameUI.inst?.ShowNewDisctinctReady();
        if (!wasActive) SetState(EQuestState.Active);
        SaveQuestData();
    }

    public void Deactivate()
    {
        triggerEvent?.Deactivate();
        goalEvent?.Deactivate();
        // No save follows, so the stored record keeps the last saved state; SetState skips the
        // save for None in the same way.
        state = EQuestState.None;
    }

    public void OnTriggerCallback(EventTracker trigger)
    {
        if (_manager is { TutorialIsActive: true }) return;
        SaveQuestData();
        if (trigger.Progress() < 1f) return;
        // Stops the trigger before the state moves on, so that later events do not set the quest
        // back to Triggered.
        trigger.Deactivate();
        SetState(EQuestState.Triggered);
        _manager?.OnQuestTriggered(this);
    }

    public void OnGoalCallback(EventTracker goal)
    {
        if (_manager is { TutorialIsActive: true }) return;
        // With a manager, Advance is handed over as a callback and the manager decides when it
        // runs; without one it runs at once.
        if (_manager is { } manager) manager.OnQuestUpdated(this, () => Advance(goal));
        else Advance(goal);
    }

    private void Advance(EventTracker goal)
    {
        // Saves the counters first, because SetState saves only on a change: an Active quest going
        // from 0.4 to 0.6 gets no other save.
        SaveQuestData();
        if (goal.Progress() >= 1f) SetState(EQuestState.Completed);
        else if (state != EQuestState.Active) SetState(EQuestState.Active);
    }

    /// <summary>
    /// Needs Init first, since tracker data goes into existing trackers and is dropped without
    /// them.
    /// </summary>
    public void LoadFromSaves(QuestsModel.QuestData data)
    {
        if (data.GoalData is not null) goalEvent?.SetData(data.GoalData);
        if (data.TriggerData is not null) triggerEvent?.SetData(data.TriggerData);
        state = ParseState(data.SerializedState);
        // No stored time leaves the current time, a readable one replaces it, and an unreadable
        // one gives DateTime.MinValue.
        activationTime = TimeManager.UtcNow;
        if (!string.IsNullOrEmpty(data.SerializedActivationTime))
            activationTime = VornUtils.TryParseDateTime(data.SerializedActivationTime, out var parsed, true) ? parsed : DateTime.MinValue;
        SaveQuestData();
    }

    public void SaveQuestData() => _manager?.Storage?.SaveSerializedQuestData(this);

    public void SetState(EQuestState newState)
    {
        // Setting the same state again does nothing, so it causes no extra save.
        if (state == newState) return;
        state = newState;
        if (newState != EQuestState.None) SaveQuestData();
    }

    public void SetGoalData(EventTrackerData data) => goalEvent?.SetData(data);
    public void SetTriggerData(EventTrackerData data) => triggerEvent?.SetData(data);
    public EventTrackerData? GetGoalEventData() => goalEvent?.GetData();
    public EventTrackerData? GetTriggerEventData() => triggerEvent?.GetData();

    public string GetSerializedActivationTime() => activationTime.ToString(ActivationTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The state as the save writes it: its number.</summary>
    public static string SerializeState(EQuestState value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>A text that is no known state reads as None.</summary>
    public static EQuestState ParseState(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((EQuestState)number) ? (EQuestState)number : EQuestState.None;
}
