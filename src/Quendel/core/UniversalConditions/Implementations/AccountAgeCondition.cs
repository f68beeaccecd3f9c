namespace UniversalConditions.Implementations;

/// <summary>Whole days since the first opening compared with the value.</summary>
public sealed class AccountAgeCondition([InjectOptional] Lazy<IPlayerStatsStorage> stats) : ServiceCondition<IPlayerStatsStorage>(stats)
{
    public override EConditionType Type => EConditionType.AccountAge;

    protected override bool IsSatisfied(UniversalConditionsData row, IPlayerStatsStorage stats) =>
        Compare(row, (TimeManager.SystemUtcNow - stats.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc)).Days);
}
