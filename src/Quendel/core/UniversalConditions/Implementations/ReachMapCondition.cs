/*
 * Hands the bound storage's district index to Compare, so the row's operator decides and an empty
 * operator means at least the value.
 */
namespace UniversalConditions.Implementations;

/// <summary>The current district index compared with the value.</summary>
public sealed class ReachMapCondition([InjectOptional] Lazy<IDistrictsStorage> districts) : ServiceCondition<IDistrictsStorage>(districts)
{
    public override EConditionType Type => EConditionType.ReachMap;

    protected override bool IsSatisfied(UniversalConditionsData row, IDistrictsStorage districts) => Compare(row, districts.DistrictIndex);
}
