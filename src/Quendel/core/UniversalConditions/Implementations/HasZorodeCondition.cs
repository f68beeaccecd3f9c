using UniversalConditions.Data;
using ZorodeCards.Interfaces;

namespace UniversalConditions.Implementations;

/// <summary>The owned card of the item's zorode id has at least the value in count; the operator is ignored.</summary>
public sealed class HasZorodeCondition : UniversalConditionAbstract
{
    private readonly Lazy<IZorodesStorage> _zorodes;

    public HasZorodeCondition([InjectOptional] Lazy<IZorodesStorage> zorodes)
    {
        _zorodes = zorodes;
    }

    public override EConditionType Type => EConditionType.HasZorode;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var card = ConditionServices.Get(_zorodes, nameof(HasZorodeCondition))?.GetZorodeCard(ParseItemAsZorodeId(row.ConditionItem));
        return card is not null && card.count >= row.ConditionValue;
    }
}
