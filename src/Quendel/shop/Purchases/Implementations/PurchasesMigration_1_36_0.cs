/*
 * Moves the old purchase list into the new model's fields and makes sure spending totals go with
 * it. Migrate carries the records over, then takes the saved totals if there are any; otherwise
 * RebuildTotals multiplies each record's count by its entry in LegacyPrices.
 */
namespace Purchases.Implementations;

/// <summary>
/// Carries the legacy purchase records over. Old saves without totals get them rebuilt from the records and the
/// prices the products had then.
/// </summary>
public sealed class PurchasesMigration_1_36_0 : AbstractLegacyPlayerDataMigration<PurchasesModel>
{
    /// <summary>
    /// Read only by the rebuild. Changing a price would alter the totals computed for saves that
    /// lack them, and an id missing here counts for nothing.
    /// </summary>
    private static readonly Dictionary<string, (EItemType Kind, int Price)> LegacyPrices = new()
    {
        ["case"] = (EItemType.USD, 30), ["big_case"] = (EItemType.USD, 70), ["special_case"] = (EItemType.USD, 90),
        ["energy_25"] = (EItemType.USD, 15), ["energy_50"] = (EItemType.USD, 30), ["energy_300"] = (EItemType.USD, 120),
        ["energy_500"] = (EItemType.USD, 180), ["rub_25000"] = (EItemType.USD, 5), ["rub_50000"] = (EItemType.USD, 10),
        ["rub_100000"] = (EItemType.USD, 15), ["rub_500000"] = (EItemType.USD, 35), ["rub_1000000"] = (EItemType.USD, 45),
        ["seeds_2500"] = (EItemType.USD, 25), ["seeds_5000"] = (EItemType.USD, 50), ["seeds_10000"] = (EItemType.USD, 100),
        ["seeds_20000"] = (EItemType.USD, 150), ["ticket_3"] = (EItemType.USD, 20), ["ticket_4"] = (EItemType.USD, 25),
        ["ticket_6"] = (EItemType.USD, 35), ["ticket_10"] = (EItemType.USD, 55), ["energy_5"] = (EItemType.Ads, 1),
        ["rub_15000"] = (EItemType.Ads, 1), ["seeds_300"] = (EItemType.Ads, 1), ["ticket_1"] = (EItemType.Ads, 1),
    };

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // A missing list becomes an empty one, so the rebuild below can still run on it.
        var records = LegacyValue(legacyData, "productPurchases", JTokenType.Array) as JArray ?? new JArray();
        data[nameof(PurchasesModel.ProductPurchases)] = records;
        data[nameof(PurchasesModel.TotalSpentPurchases)] = LegacyValue(legacyData, "totalSpentPurchases", JTokenType.Object) ?? RebuildTotals(records);
        return data;
    }

    private static JObject RebuildTotals(JArray records)
    {
        var totals = new JObject();
        foreach (var record in records.OfType<JObject>())
        {
            var id = record["productID"]?.Type == JTokenType.String ? (string?)record["productID"] : null;
            // Records without a text id, or with an id outside the table, are skipped without
            // stopping the migration.
            if (id is null || !LegacyPrices.TryGetValue(id, out var price)) continue;
            // A missing or non-numeric count adds zero.
            var count = record["consumeCount"] is { Type: JTokenType.Integer or JTokenType.Float } c ? (double)c : 0d;
            var key = price.Kind.ToString();
            // Sums per price kind: two of case and one of energy_25 give USD 2 * 30 + 1 * 15 = 75.
            totals[key] = ((double?)totals[key] ?? 0d) + count * price.Price;
        }
        return totals;
    }
}
