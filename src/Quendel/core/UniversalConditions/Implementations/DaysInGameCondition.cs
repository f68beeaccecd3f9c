using TimeTracking.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Whole days of total play time compared with the value.</summary>
public sealed class DaysInGameCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.DaysInGame;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var tracking = ConditionServices.Get(timeTracking, nameof(DaysInGameCondition));
        return tracking is not null && Compare(row, tracking.TotalTimeInGame.Days);
    }
}
