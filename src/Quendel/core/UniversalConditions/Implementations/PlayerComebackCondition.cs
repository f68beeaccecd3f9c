using TimeTracking.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Whole days of the last absence compared with the value.</summary>
public sealed class PlayerComebackCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPlayerTimeTrackingController> _timeTracking;

    public PlayerComebackCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking)
    {
        _timeTracking = timeTracking;
    }

    public override EConditionType Type => EConditionType.PlayerComeback;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var tracking = ConditionServices.Get(_timeTracking, nameof(PlayerComebackCondition));
        return tracking is not null && Compare(row, tracking.LastTimeGameOff.Days);
    }
}
