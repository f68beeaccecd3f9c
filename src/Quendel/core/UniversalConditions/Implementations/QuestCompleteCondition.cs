using Districts.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>The item's quest id is among the quests completed in any district; the operator and value are unused.</summary>
public sealed class QuestCompleteCondition : UniversalConditionAbstract
{
    private readonly Lazy<IDistrictsCompletedDataController> _completed;

    public QuestCompleteCondition([InjectOptional] Lazy<IDistrictsCompletedDataController> completed)
    {
        _completed = completed;
    }

    public override EConditionType Type => EConditionType.QuestComplete;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var completed = ConditionServices.Get(_completed, nameof(QuestCompleteCondition));
        if (completed is null) return false;
        foreach (var id in completed.GetCompletedQuestsSum())
            if (id == row.ConditionItem) return true;
        return false;
    }
}
