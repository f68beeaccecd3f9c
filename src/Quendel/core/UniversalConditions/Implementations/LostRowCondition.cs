using Fight.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>Fights lost in a row compared with the value.</summary>
public sealed class LostRowCondition : UniversalConditionAbstract
{
    private readonly Lazy<IFightStorage> _fights;

    public LostRowCondition([InjectOptional] Lazy<IFightStorage> fights)
    {
        _fights = fights;
    }

    public override EConditionType Type => EConditionType.LostRow;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var fights = ConditionServices.Get(_fights, nameof(LostRowCondition));
        return fights is not null && Compare(row, fights.LostFightsStreak);
    }
}
