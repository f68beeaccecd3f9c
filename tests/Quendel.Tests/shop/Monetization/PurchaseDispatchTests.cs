/*
 * Tests how ProductsManager routes a purchase to a way of paying, reports the answer and raises
 * the premium pack popup after ad products. Manager builds and initialises it over a fake clock, a
 * scripted ad network and real storages; Buy then collects each OnPurchase answer in a shared
 * list. Popups are counted from the controller's log lines, and frames are run by hand to move the
 * delayed work along.
 */
using Premium.Implementations;
using Purchases.Implementations;
using Quendel.Tests.AdRewards;
using Quendel.Tests.Scheduling;
using Shop.Data;
using TimeManagement.Data;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Monetization;

public sealed class PurchaseDispatchTests : FrameTestBase
{
    private const string PopupLog = "[PremiumPackController] Show called";

    private readonly FakeTimeProvider _time = new();
    private readonly PremiumStorage _premium = new();
    private readonly PurchasesStorage _purchases = TestServices.Bind(new PurchasesStorage());
    private readonly ScriptedAdsNetwork _ads = new();
    private readonly List<bool> _answers = new();

    public PurchaseDispatchTests()
    {
        MainThread.Install();
        _ = TestServices.Bind(new PremiumPackController());
    }

    /// <summary>
    /// Pauses, premium and ad faults that should hold from the start are set before this call,
    /// since Init runs inside it.
    /// </summary>
    private ProductsManager Manager(EBuildEnvironment environment = EBuildEnvironment.Prod)
    {
        var manager = new ProductsManager(_purchases, time: _time, premium: TestServices.Bind(new PremiumDataProvider(storage: _premium)),
            config: new GameConfigSO { BuildEnvironment = environment }, adsNetwork: () => _ads);
        manager.Init();
        return manager;
    }

    /// <summary>
    /// The answer arrives through OnPurchase, so an empty list means that the purchase has not
    /// answered, which differs from an answer of false.
    /// </summary>
    private void Buy(ProductsManager manager, EItemType kind, string id = "ad_product") =>
        manager.TryPurchase(new ShopData { ID = id, PriceCurrency = kind }, new ProductPurchaseArgs { OnPurchase = _answers.Add });

    private int Popups => Logs.Infos.Count(l => l.StartsWith(PopupLog));

    [Fact]
    public void The_premium_pack_follows_an_ad_purchase_a_second_later_then_waits_for_the_pause_to_end()
    {
        var manager = Manager();
        var bought = new List<string>();
        manager.ProductBuyed += (product, _) => bought.Add(product.ID);

        Buy(manager, EItemType.Ads);
        // The second ad is not watched to the end: it answers false and raises no ProductBuyed,
        // and it must not add a popup of its own.
        _ads.Answer = false;
        Buy(manager, EItemType.Ads);
        // Nine frames stay short of the one second delay and two more pass it, so the popup is
        // shown to be neither immediate nor missing.
        Frames(9);
        Assert.Equal(0, Popups);
        Frames(2);

        Assert.Equal(1, Popups);
        Assert.Equal([true, false], _answers);
        Assert.Equal(["ad_product"], bought);
        // The popup starts one pause of two minutes. It has to be ended by hand below before
        // another ad purchase can bring the second popup.
        Assert.Equal([(ETimeProviderEvent.PremiumAdvertisement, TimeSpan.FromMinutes(2))], _time.Started);

        _time.End(ETimeProviderEvent.PremiumAdvertisement);
        Buy(manager, EItemType.Ads);
        Frames(11);
        Assert.Equal(2, Popups);
    }

    [Fact]
    public void A_pause_left_from_the_last_session_holds_the_popup_back_until_it_ends()
    {
        // The key is running before the manager exists, as a pause loaded from a save would be;
        // PremiumAdvertisement turns true only once the expiry is signalled.
        _time.Running.Add(ETimeProviderEvent.PremiumAdvertisement);
        var manager = Manager();
        Assert.False(manager.PremiumAdvertisement);

        _time.End(ETimeProviderEvent.PremiumAdvertisement);

        Assert.True(manager.PremiumAdvertisement);
    }

    [Theory]
    [InlineData(true, EBuildEnvironment.Prod)]
    [InlineData(false, EBuildEnvironment.Dev)]
    public void Premium_players_and_test_builds_get_ad_products_without_an_ad(bool premium, EBuildEnvironment environment)
    {
        _premium.SetPremium(premium, Start);
        // With no ad loaded, a true answer proves that the ad was bypassed. The purchase still
        // counts as 1 spent in Ads, but only the non-premium player gets the popup.
        _ads.Loaded = false;
        var manager = Manager(environment);

        Buy(manager, EItemType.Ads);
        Frames(11);

        Assert.Equal([true], _answers);
        Assert.Equal(1f, _purchases.GetTotalSpentPurchases(EItemType.Ads));
        Assert.Equal(premium ? 0 : 1, Popups);
    }

    [Fact]
    public void A_product_nobody_can_take_payment_for_is_answered_at_once_and_not_recorded()
    {
        var manager = Manager();
        _ads.Loaded = false;

        // Energy has no way of being paid here and logs an error naming the product; the ad
        // product fails because nothing is loaded. Both answers are checked without running a
        // frame.
        Buy(manager, EItemType.Energy, "energy_row");
        Buy(manager, EItemType.Ads, "no_ad_loaded");

        Assert.Equal([false, false], _answers);
        Assert.Empty(_purchases.ProductPurchases);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[ProductsManager]") && e.Contains("energy_row"));
    }

    /// <summary>
    /// AdSkipped has an ad loaded that answers false, NoAdLoaded has none to show, and NoWayToPay
    /// uses an Energy price so that no ad is involved.
    /// </summary>
    public enum Outcome
    {
        AdWatched,
        AdSkipped,
        NoAdLoaded,
        NoWayToPay,
    }

    // The task and the callback are one answer: what the buyer awaits is what the old callers hear.
    [Theory]
    [InlineData(Outcome.AdWatched, true)]
    [InlineData(Outcome.AdSkipped, false)]
    [InlineData(Outcome.NoAdLoaded, false)]
    [InlineData(Outcome.NoWayToPay, false)]
    public async Task A_purchase_task_ends_with_the_answer_its_callback_gets(Outcome outcome, bool bought)
    {
        var manager = Manager();
        _ads.Answer = outcome != Outcome.AdSkipped;
        _ads.Loaded = outcome != Outcome.NoAdLoaded;
        var product = new ShopData { ID = "ad_product", PriceCurrency = outcome == Outcome.NoWayToPay ? EItemType.Energy : EItemType.Ads };

        // The same product is bought twice, once through the task and once through the callback.
        // That is why a successful row expects a consume count of 2 in total, and the callback
        // list holds one answer.
        var task = manager.PurchaseAsync(product, new ProductPurchaseArgs());
        Buy(manager, product.PriceCurrency);
        Frames(2);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(bought, await task);
        Assert.Equal([bought], _answers);
        Assert.Equal(bought ? 2 : 0, _purchases.ProductPurchases.Sum(p => p.consumeCount));
    }

    [Fact]
    public void A_purchase_that_fails_after_payment_is_reported_where_it_was_started_and_answers_nothing()
    {
        var manager = Manager(EBuildEnvironment.Dev);
        // A Dev build pays without an ad, so the exception is thrown by the ProductBuyed
        // subscriber after payment. It must be logged once under TryPurchase, and OnPurchase must
        // stay silent.
        manager.ProductBuyed += (_, _) => throw new InvalidOperationException("no reward row");

        Buy(manager, EItemType.Ads);
        Frames(2);

        Assert.Empty(_answers);
        Assert.Equal(["[ProductsManager] TryPurchase started a task that failed: InvalidOperationException: no reward row"],
            Logs.Errors.Where(e => e.Contains("no reward row")));
    }
}
