/*
 * Takes the newest record from PurchaseHistory and matches its product id exactly, case included,
 * against the row's item; the row's operator and value play no part.
 */
namespace UniversalConditions.Implementations;

/// <summary>The latest purchase is of the item's product id.</summary>
public sealed class LastPurchaseIDCondition([InjectOptional] Lazy<IPurchasesStorage> purchases) : ServiceCondition<IPurchasesStorage>(purchases)
{
    public override EConditionType Type => EConditionType.LastPurchaseID;

    protected override bool IsSatisfied(UniversalConditionsData row, IPurchasesStorage purchases)
    {
        // An empty type list keeps every non-null record, so the null shop is never consulted.
        var latest = PurchaseHistory.Latest(PurchaseHistory.Filter(purchases, null, new List<EItemType>()));
        return latest is not null && !string.IsNullOrEmpty(latest.productID) && latest.productID == row.ConditionItem;
    }
}
