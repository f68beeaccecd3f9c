namespace UniversalConditions.Implementations;

/// <summary>Whole days of total play time compared with the value.</summary>
public sealed class DaysInGameCondition([InjectOptional] Lazy<IPlayerTimeTrackingController> timeTracking) : ServiceCondition<IPlayerTimeTrackingController>(timeTracking)
{
    public override EConditionType Type => EConditionType.DaysInGame;

    protected override bool IsSatisfied(UniversalConditionsData row, IPlayerTimeTrackingController tracking) =>
        Compare(row, tracking.TotalTimeInGame.Days);
}
