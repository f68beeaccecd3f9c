namespace UniversalConditions.Implementations;

/// <summary>An owned card (count above 0) of the item's zorode id has at least the value in level; the operator is ignored.</summary>
public sealed class HasZorodeLevelCondition([InjectOptional] Lazy<IZorodesStorage> zorodes) : ServiceCondition<IZorodesStorage>(zorodes)
{
    public override EConditionType Type => EConditionType.HasZorodeLevel;

    protected override bool IsSatisfied(UniversalConditionsData row, IZorodesStorage zorodes) =>
        zorodes.GetZorodeCard(ParseItemAsZorodeId(row.ConditionItem)) is { } card && card.count > 0 && card.level >= row.ConditionValue;
}
