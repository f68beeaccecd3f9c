namespace UniversalConditions.Implementations;

/// <summary>The item's quest id is among the quests completed in any district; the operator and value are unused.</summary>
public sealed class QuestCompleteCondition([InjectOptional] Lazy<IDistrictsCompletedDataController> completed) : ServiceCondition<IDistrictsCompletedDataController>(completed)
{
    public override EConditionType Type => EConditionType.QuestComplete;

    protected override bool IsSatisfied(UniversalConditionsData row, IDistrictsCompletedDataController completed)
    {
        foreach (var id in completed.GetCompletedQuestsSum())
            if (id == row.ConditionItem) return true;
        return false;
    }
}
