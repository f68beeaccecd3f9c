/*
 * Resolves the purchase storage, narrows its records to the price types parsed from the row's
 * item, and hands them to the derived class's IsSatisfied overload, which measures and compares.
 */
namespace UniversalConditions.Implementations;

/// <summary>A condition on the purchases of products priced in the row's item types (all products when it names none).</summary>
public abstract class PurchaseHistoryCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPurchasesStorage> _purchases;
    private readonly Lazy<IShopDataProvider> _shop;

    protected PurchaseHistoryCondition(Lazy<IPurchasesStorage> purchases, Lazy<IShopDataProvider> shop)
    {
        _purchases = purchases;
        _shop = shop;
    }

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var name = GetType().Name;
        var purchases = ConditionServices.Get(_purchases, name);
        if (purchases is null) return false;
        var types = ParseItemAsCurrencyTypes(row.ConditionItem);
        // Resolved only when price types are named, so a row over all products needs no shop; with
        // the shop unbound, a typed row gets an empty sequence.
        var shop = types.Count == 0 ? null : ConditionServices.Get(_shop, name);
        return IsSatisfied(row, PurchaseHistory.Filter(purchases, shop, types));
    }

    protected abstract bool IsSatisfied(UniversalConditionsData row, IEnumerable<ProductInfoSave> purchases);
}
