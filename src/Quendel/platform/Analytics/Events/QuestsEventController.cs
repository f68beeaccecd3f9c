using Analytics.AnalyticsBuilders;
using Analytics.Interfaces;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine;

namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"QuestsArea" for every quest unlocked, completed or collected.</summary>
public sealed class QuestsEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    private QuestManager? _quests;

    public override void SubscribeToEvents()
    {
        _quests = QuestManager.inst;
        if (_quests is not null) _quests.OnQuestStatusChanged += OnChanged;
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        if (_quests.IsAlive()) _quests!.OnQuestStatusChanged -= OnChanged;
    }

    private void OnChanged(QuestsAreaDetails d) => Send("QuestsArea",
        Common().AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("Status", d.Status));
}
