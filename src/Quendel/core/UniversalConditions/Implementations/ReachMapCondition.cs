using Districts.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>The current district index compared with the value.</summary>
public sealed class ReachMapCondition : UniversalConditionAbstract
{
    private readonly Lazy<IDistrictsStorage> _districts;

    public ReachMapCondition([InjectOptional] Lazy<IDistrictsStorage> districts)
    {
        _districts = districts;
    }

    public override EConditionType Type => EConditionType.ReachMap;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var districts = ConditionServices.Get(_districts, nameof(ReachMapCondition));
        return districts is not null && Compare(row, districts.DistrictIndex);
    }
}
