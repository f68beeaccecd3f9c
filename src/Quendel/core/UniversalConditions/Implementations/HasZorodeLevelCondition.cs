using UniversalConditions.Data;
using ZorodeCards.Interfaces;

namespace UniversalConditions.Implementations;

/// <summary>An owned card (count above 0) of the item's zorode id has at least the value in level; the operator is ignored.</summary>
public sealed class HasZorodeLevelCondition([InjectOptional] Lazy<IZorodesStorage> zorodes) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.HasZorodeLevel;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var card = ConditionServices.Get(zorodes, nameof(HasZorodeLevelCondition))?.GetZorodeCard(ParseItemAsZorodeId(row.ConditionItem));
        return card is not null && card.count > 0 && card.level >= row.ConditionValue;
    }
}
