using Analytics.AnalyticsBuilders;
using Analytics.Interfaces;
using Quests.Implementations;
using Zorodes.Engine;

namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Map": a district starts, the next district unlocks (a ReachMap quest becomes active), a district is left.</summary>
public sealed class MapEventController(IAnalyticsEventDispatcher dispatcher) : AbstractEventController(dispatcher)
{
    private QuestManager? _quests;

    public override void SubscribeToEvents()
    {
        MEvent.Subscribe<PlayEvent_ReachMap>(this, _ => Send("StartThisMap"));
        _quests = QuestManager.inst;
        if (_quests is not null) _quests.QuestTriggered += OnQuestTriggered;
        MEvent.Forward<DistrictChangeBegun>(OnMapChanging);
    }

    public void OnFinalQuestUnlocked() => Send("UnlockQuest");

    public override void Dispose()
    {
        Disposed.Cancel();
        MEvent.Unsubscribe<PlayEvent_ReachMap>(this);
        if (_quests.IsAlive()) _quests!.QuestTriggered -= OnQuestTriggered;
        MEvent.Unforward<DistrictChangeBegun>(OnMapChanging);
    }

    private void OnQuestTriggered(Quest quest)
    {
        if (quest.info?.Goal.type == global::EEventTrackerType.ReachMap) Send("UnlockNextMap");
    }

    private void OnMapChanging() => Send("FinishThisMap");

    private void Send(string status) => Send("Map", WithBalances(Common().AddCustomParameter("Status", status)));
}
