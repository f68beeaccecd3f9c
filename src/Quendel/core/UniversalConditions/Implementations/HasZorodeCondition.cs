using UniversalConditions.Data;
using ZorodeCards.Interfaces;

namespace UniversalConditions.Implementations;

/// <summary>The owned card of the item's zorode id has at least the value in count; the operator is ignored.</summary>
public sealed class HasZorodeCondition([InjectOptional] Lazy<IZorodesStorage> zorodes) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.HasZorode;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var card = ConditionServices.Get(zorodes, nameof(HasZorodeCondition))?.GetZorodeCard(ParseItemAsZorodeId(row.ConditionItem));
        return card is not null && card.count >= row.ConditionValue;
    }
}
