/*
 * Covers the purchase history: records and totals per price kind, the wait before a product can be
 * taken again, and the migration of old saves. The first two tests drive a ProductsManager over
 * the shared storage and move the clock by hand. The migration tests only pass JSON in and compare
 * the JSON that comes out.
 */
using Newtonsoft.Json.Linq;
using Purchases.Implementations;
using Quendel.Tests.Scheduling;
using Shop.Data;

namespace Quendel.Tests.PurchaseHistory;

public sealed class PurchaseHistoryTests : FrameTestBase
{
    private readonly PurchasesStorage _storage = TestServices.Bind(new PurchasesStorage());

    private ProductsManager Manager() => new(_storage);

    /// <summary>
    /// Two purchases at 150 RUB add up to 300. Ads count one per purchase whatever the price, so 0
    /// still gives 2. Energy is not totalled, so its 7 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(EItemType.RUB, 150, 300f)]
    [InlineData(EItemType.Ads, 0, 2f)]
    [InlineData(EItemType.Energy, 7, 0f)]
    public void Two_purchases_make_one_record_counted_twice_and_add_to_the_price_kind(EItemType kind, int price, float total)
    {
        var manager = Manager();
        var product = new ShopData { ID = "p", PriceCurrency = kind, PriceQuantity = price };
        var changes = 0;
        _storage.OnProductPurchasesChanged += () => changes++;

        manager.ConsumeProduct(product);
        Clock.Advance(TimeSpan.FromMinutes(5));
        manager.ConsumeProduct(product);

        var record = Assert.Single(_storage.ProductPurchases);
        Assert.Equal(("p", 2, Start.AddMinutes(5)), (record.productID, record.consumeCount, record.lastPurchaseTime));
        Assert.Equal(total, _storage.GetTotalSpentPurchases(kind));
        // One event covers two purchases, so a listener cannot count purchases by it.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void The_time_until_available_counts_whole_minutes_of_the_repeat_time_from_the_last_purchase()
    {
        var manager = Manager();
        var product = new ShopData { ID = "p", PriceCurrency = EItemType.Ads, RepeatTime = 90.9f };

        Assert.Equal(TimeSpan.MinValue, manager.ProductTimeUntilAvailable(product));
        manager.ConsumeProduct(product);
        Clock.Advance(TimeSpan.FromMinutes(30));

        // The fraction of 90.9 is dropped: 90 minutes less the 30 elapsed leaves 60. After 61 more
        // the result is negative, not clamped to zero.
        Assert.Equal(TimeSpan.FromMinutes(60), manager.ProductTimeUntilAvailable(product));
        Clock.Advance(TimeSpan.FromMinutes(61));
        Assert.True(manager.ProductTimeUntilAvailable(product) < TimeSpan.Zero);
    }

    [Fact]
    public void Legacy_totals_are_rebuilt_from_the_old_prices_when_the_save_has_none()
    {
        var legacy = JObject.Parse("""
            {"productPurchases": [
              {"productID": "rub_100000", "consumeCount": 3},
              {"productID": "seeds_300", "consumeCount": 4},
              {"productID": "RUB_100000", "consumeCount": 9},
              {"productID": "gone", "consumeCount": 2}]}
            """);

        var data = new PurchasesMigration_1_36_0().Migrate(new JObject { ["Version"] = "1.36.0" }, legacy);

        Assert.Equal("1.36.0", (string?)data["Version"]);
        // Records are carried over even when their id has no old price.
        Assert.Equal(4, ((JArray)data["ProductPurchases"]!).Count);
        // The USD total is 3 x 15 for rub_100000, and Ads is 1 for each of the 4 seeds_300. The
        // upper-case id and "gone" add nothing, so ids match by exact case. DeepEquals also
        // compares number types, so 45 as an integer would fail.
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"USD": 45.0, "Ads": 4.0}"""), data["TotalSpentPurchases"]));
    }

    [Fact]
    public void Legacy_totals_are_kept_and_a_save_without_records_migrates_empty()
    {
        var migration = new PurchasesMigration_1_36_0();

        var kept = migration.Migrate(new JObject(), JObject.Parse("""{"productPurchases": [{"productID": "case", "consumeCount": 1}], "totalSpentPurchases": {"USD": 7}}"""));
        var empty = migration.Migrate(new JObject(), new JObject());

        // Existing totals win: the "case" record adds nothing to the 7.
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"USD": 7}"""), kept["TotalSpentPurchases"]));
        Assert.Empty((JArray)empty["ProductPurchases"]!);
        Assert.Empty((JObject)empty["TotalSpentPurchases"]!);
    }
}
