namespace UniversalConditions.Implementations;

/// <summary>The owned card of the item's zorode id has at least the value in count; the operator is ignored.</summary>
public sealed class HasZorodeCondition([InjectOptional] Lazy<IZorodesStorage> zorodes) : ServiceCondition<IZorodesStorage>(zorodes)
{
    public override EConditionType Type => EConditionType.HasZorode;

    protected override bool IsSatisfied(UniversalConditionsData row, IZorodesStorage zorodes) =>
        zorodes.GetZorodeCard(ParseItemAsZorodeId(row.ConditionItem)) is { } card && card.count >= row.ConditionValue;
}
