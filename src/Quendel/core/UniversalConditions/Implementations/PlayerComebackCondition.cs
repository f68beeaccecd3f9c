using TimeTracking.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Whole days of the last absence compared with the value.</summary>
public sealed class PlayerComebackCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.PlayerComeback;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var tracking = ConditionServices.Get(timeTracking, nameof(PlayerComebackCondition));
        return tracking is not null && Compare(row, tracking.LastTimeGameOff.Days);
    }
}
