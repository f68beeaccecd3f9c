/*
 * Checks offers added to the catalogue at run time and taken out again. Purchases go through the
 * ShopFixture, and the offers controller works on the same catalogue, so its effect shows both in
 * the rows and on the screen. Removal behaves differently depending on whether the shop is open.
 */
using Quendel.Tests.Scheduling;
using Shop.Implementations;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopAdditionalOffersTests : FrameTestBase
{
    [Fact]
    public void An_added_offer_runs_its_action_at_its_first_purchase_only()
    {
        using var shop = new ShopFixture(Row("other"));
        shop.Give(EItemType.RUB, 1000);
        using var offers = new ShopAdditionalOffersController(shop.Catalogue);
        var runs = new List<string>();

        offers.AddAdditionalOffer(() => runs.Add("first"), Row("added", "10"));
        // The repeated id adds a second action but no second row. Buying "other" runs neither, the
        // first purchase of "added" runs both in order, and the next one runs none.
        offers.AddAdditionalOffer(() => runs.Add("second"), Row("added", "10"));
        Assert.True(shop.Buy("other"));
        Assert.True(shop.Buy("added"));
        Assert.True(shop.Buy("added"));

        Assert.Equal(["first", "second"], runs);
        Assert.Single(shop.Catalogue.GetAllItemsData(), r => r.Id == "added");
    }

    [Fact]
    public void Removing_an_offer_rebuilds_an_open_shop_without_it_and_only_disables_the_row_otherwise()
    {
        using var shop = new ShopFixture(Row("kept"));
        using var offers = new ShopAdditionalOffersController(shop.Catalogue);
        offers.AddAdditionalOffer(null, Row("added"));
        shop.Screen.Initialize();
        shop.Screen.Show();
        Assert.NotNull(shop.Screen.View!.GetProductView("added"));

        offers.RemoveAdditionalOffer("added");
        Frame();

        Assert.Null(shop.Screen.GetProductUiDataById("added"));
        Assert.Null(shop.Screen.View!.GetProductView("added"));
        // The row stays in the catalogue, only disabled.
        Assert.False(shop.Catalogue.GetAllItemsData().Single(r => r.Id == "added").IsEnabled);

        shop.Screen.Hide();
        offers.AddAdditionalOffer(null, Row("later"));
        shop.Screen.Initialize();
        offers.RemoveAdditionalOffer("later");
        // With the shop hidden nothing is rebuilt, so the screen still holds the data of the
        // removed offer.
        Assert.NotNull(shop.Screen.GetProductUiDataById("later"));
        Assert.Empty(offers.Added);
    }
}
