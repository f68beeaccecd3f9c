/*
 * Sends the common parameters and three fields of the record for each status change the quest
 * manager raises.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"QuestsArea" for every quest unlocked, completed or collected.</summary>
public sealed class QuestsEventController(IAnalyticsEventDispatcher dispatcher) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        var quests = QuestManager.inst;
        // Needs the manager to exist when subscribing; disposal skips a manager that is no longer
        // alive.
        if (quests is not null)
            Hook(() => quests.OnQuestStatusChanged += OnChanged, () => { if (quests.IsAlive()) quests.OnQuestStatusChanged -= OnChanged; });
    }

    private void OnChanged(QuestsAreaDetails d) => Send("QuestsArea",
        Common().AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("Status", d.Status));
}
