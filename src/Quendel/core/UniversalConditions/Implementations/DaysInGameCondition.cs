using TimeTracking.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Whole days of total play time compared with the value.</summary>
public sealed class DaysInGameCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPlayerTimeTrackingController> _timeTracking;

    public DaysInGameCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking)
    {
        _timeTracking = timeTracking;
    }

    public override EConditionType Type => EConditionType.DaysInGame;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var tracking = ConditionServices.Get(_timeTracking, nameof(DaysInGameCondition));
        return tracking is not null && Compare(row, tracking.TotalTimeInGame.Days);
    }
}
