/*
 * Checks the catalogue of shop rows: which rows are loaded, how they are found by id or section,
 * and how a row becomes a purchase request. Catalogue() loads rows straight into a
 * ShopDataProvider. One test wraps that provider in a decorator which adjusts rows as they are
 * read. Lookups by id and by section follow different rules, and several tests set the two side by
 * side.
 */
using Map.Implementations;
using Quendel.Tests.Districts;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using Shop.Data;
using Shop.Extensions;
using Shop.Implementations;
using Shop.Interfaces;

namespace Quendel.Tests.ShopCatalogue;

public sealed class ShopCatalogueTests : StaticsTestBase
{
    private static ShopItemData Row(string id, string section = "A", string priceType = "RUB", string price = "100", bool enabled = true) =>
        new() { Id = id, ShopSection = section, PriceType = priceType, PriceValue = price, IsEnabled = enabled, Reward = id + "_reward" };

    private static ShopDataProvider Catalogue(params ShopItemData[] rows)
    {
        var provider = TestServices.Bind(new ShopDataProvider());
        provider.Load(rows);
        return provider;
    }

    [Fact]
    public void Requests_are_equal_whatever_their_store_id_and_reward_modifier()
    {
        var a = new ShopData { ID = "p", PriceQuantity = 5, PriceCurrency = EItemType.USD, RepeatTime = 1.5f, Args = "r", Sku = "x", RewardModifier = 1f };
        // The copy differs only in Sku and RewardModifier and must stay equal with the same hash.
        // Args does count, as the last change shows.
        var b = a.Copy();
        b.Sku = "y";
        b.RewardModifier = 2f;
        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());

        b.Args = "other";
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void Section_names_keep_first_appearance_and_leave_hidden_out()
    {
        var shop = Catalogue(Row("1", "B"), Row("2", "A"), Row("3", "B"), Row("4", "Hidden"), Row("5", "C"), Row("6", "D", enabled: false));

        // The order is that of the rows, not alphabetical, and the second B adds nothing. D is
        // missing because its only row is disabled.
        Assert.Equal(["B", "A", "C"], shop.GetAllSectionsNames());
        Assert.Empty(shop.GetProductsBySection("Hidden"));
        // A hidden row can still be found by id, so it can be used without being listed.
        Assert.True(shop.TryGetItemData("4", out _));
        // A row disabled in the table is not loaded at all.
        Assert.False(shop.TryGetItemData("6", out _));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[ShopDataProvider]") && e.Contains('6'));
    }

    [Fact]
    public void A_removed_row_is_disabled_in_place_and_only_section_queries_drop_it()
    {
        var shop = Catalogue(Row("1", "B"), Row("2", "B"));

        shop.RemoveShopItemData("1");

        // Unlike a row disabled at load, a removed one stays reachable by id and in the full list.
        // A caller that looks up by id has to check IsEnabled itself.
        Assert.True(shop.TryGetItemData("1", out var row));
        Assert.False(row!.IsEnabled);
        Assert.Equal(["2"], shop.GetProductsBySection("B").Select(r => r.Id));
        Assert.Equal(["B"], shop.GetAllSectionsNames());
        Assert.Equal(2, shop.GetAllItemsData().Count);
    }

    [Fact]
    public void A_rubles_row_follows_the_current_district_on_every_read()
    {
        var maps = TestServices.Bind(new MapsDataProvider(new ContentRemoteConfigs()));
        maps.DataInitialize();
        var districts = new DistrictsAt { DistrictIndex = 0 };
        IShopDataProvider shop = new ShopDataProviderSectionModificationDecorator(
            Catalogue(Row("rub", "Rubles"), Row("seeds", "Seeds")), [new RublesSectionModifier(maps, districts)]);

        shop.TryGetItemData("rub", out var first);
        Assert.Equal(1f, first!.RewardModifier);

        districts.DistrictIndex = 1;
        var second = shop.GetProductsBySection("Rubles").Single();
        // The decorator writes the modifier into the shared row and returns that same object. A
        // row taken earlier therefore changes too: "first" goes from 1 to 1.5 after the later read
        // in district 1.
        Assert.Same(first, second);
        Assert.Equal(1.5f, first.RewardModifier);
        Assert.All(shop.GetProductsBySection("Seeds"), r => Assert.Equal(1f, r.RewardModifier));
    }

    /// <summary>
    /// A price list and an unknown price type are both errors. An IAP price is a store id, not a
    /// number, so its quantity stays 0 without an error.
    /// </summary>
    [Theory]
    [InlineData("RUB", "100", 100, "")]
    [InlineData("RUB", "100,200", 0, "ShopItemDataExtensions: Can't parse price value 100,200 for p")]
    [InlineData("Gold", "100", 0, "[ShopItemDataExtensions]: PriceType is not supported")]
    [InlineData("IAP", "usd_50", 0, "")]
    public void A_row_becomes_a_request_only_with_a_single_price(string priceType, string price, int quantity, string error)
    {
        var row = Row("p", priceType: priceType, price: price);
        // The row counts seconds and the request minutes: 3600 becomes a RepeatTime of 60.
        row.PurchaseCooldown = 3600;

        var request = row.ToOldShopData();

        Assert.Equal(quantity, request.PriceQuantity);
        if (error.Length > 0)
        {
            // A failed row gives a blank request, not null. Equality ignores Sku and
            // RewardModifier, so this does not check those two.
            Assert.Equal(new ShopData(), request);
            Assert.Contains(error, Logs.Errors);
            return;
        }
        Assert.Equal(("p", 60f, "p_reward", price), (request.ID, request.RepeatTime, request.Args, request.Sku));
        Assert.Empty(Logs.Errors);
    }
}
