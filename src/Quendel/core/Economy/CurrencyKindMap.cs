/// <summary>
/// The one mapping between the two numberings of currencies: <see cref="EItemType"/> (RUB 1, USD 2) and the collect
/// event's <see cref="Collectable"/> (USD 1, RUB 2). Never cast one to the other.
/// </summary>
public static class CurrencyKindMap
{
    /// <summary>
    /// The collect-event kind of a balance change. Only roubles, dollars, seeds and energy have one: experience and
    /// authority are reported by their own services, so here they give <see cref="Collectable.None"/> like every other type.
    /// </summary>
    public static Collectable ToCollectable(EItemType type) => type switch
    {
        EItemType.RUB => Collectable.RUB,
        EItemType.USD => Collectable.USD,
        EItemType.Seeds => Collectable.Seeds,
        EItemType.Energy => Collectable.Energy,
        _ => Collectable.None,
    };

    /// <summary>The item type a collect-event kind counts; <see cref="Collectable.None"/> gives <see cref="EItemType.None"/>.</summary>
    public static EItemType ToItemType(Collectable kind) => kind switch
    {
        Collectable.RUB => EItemType.RUB,
        Collectable.USD => EItemType.USD,
        Collectable.Seeds => EItemType.Seeds,
        Collectable.Energy => EItemType.Energy,
        Collectable.Exp => EItemType.Exp,
        Collectable.Authority => EItemType.Authority,
        _ => EItemType.None,
    };
}
