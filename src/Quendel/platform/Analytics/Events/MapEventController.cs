/*
 * Three sources lead to one "Map" event that differs only in its Status: the ReachMap play event,
 * a triggered quest and the begin of a district change.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Map": a district starts, the next district unlocks (a ReachMap quest becomes active), a district is left.</summary>
public sealed class MapEventController(IAnalyticsEventDispatcher dispatcher) : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        Hook(() => MEvent.Subscribe<PlayEvent_ReachMap>(this, _ => Send("StartThisMap")), () => MEvent.Unsubscribe<PlayEvent_ReachMap>(this));
        var quests = QuestManager.inst;
        // The quest hook is skipped without a manager, while the other two hooks do not depend on
        // it.
        if (quests is not null)
            Hook(() => quests.QuestTriggered += OnQuestTriggered, () => { if (quests.IsAlive()) quests.QuestTriggered -= OnQuestTriggered; });
        Hook(() => MEvent.Forward<DistrictChangeBegun>(OnMapChanging), () => MEvent.Unforward<DistrictChangeBegun>(OnMapChanging));
    }

    public void OnFinalQuestUnlocked() => Send("UnlockQuest");

    private void OnQuestTriggered(Quest quest)
    {
        if (quest.info?.Goal.type == global::EEventTrackerType.ReachMap) Send("UnlockNextMap");
    }

    private void OnMapChanging() => Send("FinishThisMap");

    /// <summary>
    /// Status goes between the two groups, giving 3 + 1 + 7 = 11 entries.
    /// </summary>
    private void Send(string status) => Send("Map", WithBalances(Common().AddCustomParameter("Status", status)));
}
