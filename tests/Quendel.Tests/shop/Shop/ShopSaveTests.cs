/*
 * Checks the shop save from two sides: the migration that moves the legacy purchase list into the
 * current model, and ShopStorage, which edits that list and raises OnDataChanged for its changes.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Shop.Implementations;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopSaveTests : StaticsTestBase
{
    [Fact]
    public void The_legacy_list_of_bought_products_is_carried_over_unchanged_and_a_missing_one_becomes_empty()
    {
        var migration = new ShopMigration_1_36_0();
        var legacy = JObject.Parse("""{"_purchasedShopItemsSaves":[{"Id":"energy_10","ProductsLeft":-3,"PurchasedPrices":["10","20"]}]}""");

        // The second argument holds the old save. Its negative ProductsLeft and both prices must
        // come through untouched, since the lists are compared as text.
        var migrated = migration.Migrate(new JObject(), legacy);
        var empty = migration.Migrate(new JObject(), new JObject());

        Assert.Equal(legacy["_purchasedShopItemsSaves"]!.ToString(), migrated["PurchasedShopItemsSaves"]!.ToString());
        Assert.Equal("[]", empty["PurchasedShopItemsSaves"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void Set_replaces_the_entry_of_its_id_or_appends_and_every_change_is_reported()
    {
        var storage = new ShopStorage();
        storage.SetDataSilent(new Shop.Models.ShopModel());
        var changes = 0;
        // Subscribing after SetDataSilent means the count covers just the three edits below.
        storage.OnDataChanged += _ => changes++;

        storage.AddShopItemData(new Shop.Data.ShopItemSaveData { Id = "a", ProductsLeft = 1 });
        // Replacing "a" keeps its place in the list, and "b", which has no entry yet, is appended
        // with the default ProductsLeft of 0.
        storage.SetShopItemData("a", new Shop.Data.ShopItemSaveData { Id = "a", ProductsLeft = 5 });
        storage.SetShopItemData("b", new Shop.Data.ShopItemSaveData { Id = "b" });

        Assert.Equal(3, changes);
        Assert.Equal(["a:5", "b:0"], storage.Model.PurchasedShopItemsSaves.Select(e => $"{e.Id}:{e.ProductsLeft}"));
        Assert.Equal("1.36.0", storage.Model.Version);
    }
}
