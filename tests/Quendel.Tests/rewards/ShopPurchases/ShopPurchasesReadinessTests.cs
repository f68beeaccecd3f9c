/*
 * Follows a purchase from ProductsManager to the reward claim made by ShopPurchasesHandler.
 * ReceiveProduct stands for a completed purchase; the handler looks up the reward id in Args,
 * scales the record and claims it through a recording service. Purchases arriving before the
 * handler is ready wait in a queue, so most tests call BecomeReady first, and one leaves it out to
 * check the queue.
 */
using Quendel.Tests.Granny;
using Quendel.Tests.ItemVisualProviders;
using Quendel.Tests.Scheduling;
using Rewards.Data;
using Shop.Data;
using ShopPurchases.Implementations;

namespace Quendel.Tests.ShopPurchases;

/// <summary>A 1000 RUB product bought through the dispatch, granted through a recording reward service.</summary>
public sealed class ShopPurchasesReadinessTests : FrameTestBase
{
    /// <summary>
    /// Stores each claim with its reward, arguments and silent flag instead of granting anything.
    /// </summary>
    private readonly RecordingRewards _rewards = new();
    private readonly FakeCatalogue _catalogue = new();
    private readonly ProductsManager _products = new();

    public ShopPurchasesReadinessTests() =>
        _catalogue.Add(new RewardContainer("rub_1000", null, EItemType.RUB, null, 1000, 1000, 1, null, null));

    /// <summary>
    /// Args carries the reward id and RewardModifier the scale; the price plays no part, since
    /// ReceiveProduct skips payment.
    /// </summary>
    private static ShopData Product(float modifier = 1f, string args = "rub_1000") =>
        new() { ID = "rub_pack", Args = args, RewardModifier = modifier, PriceCurrency = EItemType.USD, PriceQuantity = 5 };

    /// <summary>
    /// Creating the handler is enough to make it listen, which the queue test relies on.
    /// </summary>
    private ShopPurchasesHandler Handler() => new(_rewards, _catalogue, _products);

    [Theory]
    [InlineData(1.5f, 1500)]
    [InlineData(0.3f, 300)]
    [InlineData(1f, 1000)]
    public void A_bought_reward_is_scaled_by_the_product_modifier(float modifier, int granted)
    {
        var handler = Handler();
        handler.BecomeReady();

        _products.ReceiveProduct(Product(modifier), new ProductPurchaseArgs { MechanicName = Analytics.Data.EMechanicName.Shop });

        var claim = Assert.Single(_rewards.Claims);
        // The claim is silent, and its object name is the product id rather than the reward id.
        Assert.Equal((granted, granted, true, "rub_pack"), (claim.reward.CountMin, claim.reward.CountMax, claim.silent, claim.args!.ObjectName));
        // The shared record still holds 1000; scaling it in place would make every later purchase
        // start from the changed amount.
        Assert.Equal(1000, _catalogue.WithId("rub_1000")!.CountMin);
    }

    [Fact]
    public void A_product_without_a_reward_id_grants_nothing()
    {
        var handler = Handler();
        handler.BecomeReady();

        // A blank Args names no reward, so the purchase is passed over without a claim.
        _products.ReceiveProduct(Product(args: ""), new ProductPurchaseArgs());

        Assert.Empty(_rewards.Claims);
    }

    [Fact]
    public void A_purchase_completed_before_the_shop_is_ready_is_granted_once_when_it_is()
    {
        var handler = Handler();

        _products.ReceiveProduct(Product(), new ProductPurchaseArgs());
        // The purchase is neither lost nor granted early; it is counted as pending.
        Assert.Empty(_rewards.Claims);
        Assert.Equal(1, handler.PendingCount);

        handler.Initialize();
        Frames(3);
        // Initialize, three frames and this explicit call all come before the check, so the queue
        // must be paid out once over the whole sequence.
        handler.BecomeReady();

        Assert.True(handler.IsReady);
        Assert.Single(_rewards.Claims);
        Assert.Equal(0, handler.PendingCount);

        _products.ReceiveProduct(Product(), new ProductPurchaseArgs());
        // Once ready, a purchase is claimed directly: one from the queue and one now make two.
        Assert.Equal(2, _rewards.Claims.Count);
    }

    [Fact]
    public void A_disposed_handler_hears_no_more_purchases()
    {
        var handler = Handler();
        handler.BecomeReady();
        // Disposed after becoming ready, so the missing claim is due to the disposal and not to a
        // purchase waiting in the queue.
        handler.Dispose();

        _products.ReceiveProduct(Product(), new ProductPurchaseArgs());

        Assert.Empty(_rewards.Claims);
    }
}
