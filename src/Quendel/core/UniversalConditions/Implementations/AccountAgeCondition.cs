using PlayerStats.Data;
using PlayerStats.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Whole days since the first opening compared with the value.</summary>
public sealed class AccountAgeCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPlayerStatsStorage> _stats;

    public AccountAgeCondition([InjectOptional] Lazy<IPlayerStatsStorage> stats)
    {
        _stats = stats;
    }

    public override EConditionType Type => EConditionType.AccountAge;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var stats = ConditionServices.Get(_stats, nameof(AccountAgeCondition));
        if (stats is null) return false;
        var days = (TimeManager.SystemUtcNow - stats.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc)).Days;
        return Compare(row, days);
    }
}
