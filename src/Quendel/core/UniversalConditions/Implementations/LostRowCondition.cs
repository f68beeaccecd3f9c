namespace UniversalConditions.Implementations;

/// <summary>Fights lost in a row compared with the value.</summary>
public sealed class LostRowCondition([InjectOptional] Lazy<IFightStorage> fights) : ServiceCondition<IFightStorage>(fights)
{
    public override EConditionType Type => EConditionType.LostRow;

    protected override bool IsSatisfied(UniversalConditionsData row, IFightStorage fights) => Compare(row, fights.LostFightsStreak);
}
