namespace UniversalConditions.Implementations;

/// <summary>Whole days of the last absence compared with the value.</summary>
public sealed class PlayerComebackCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking) : ServiceCondition<IPlayerTimeTrackingController>(timeTracking)
{
    public override EConditionType Type => EConditionType.PlayerComeback;

    protected override bool IsSatisfied(UniversalConditionsData row, IPlayerTimeTrackingController tracking) =>
        Compare(row, tracking.LastTimeGameOff.Days);
}
