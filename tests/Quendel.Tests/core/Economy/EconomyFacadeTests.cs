/*
 * Covers the parts of Economy around Add: affordability, purchases, reads, redraw announcements,
 * the aggregated rouble report, the reaction to a replaced model and the particle route. Most
 * tests call the static facade and read the base class recorders; the Init test needs a real
 * component. The base class binds a service without particles, so tests that need them must rebind
 * EconomyService before acting.
 */
using System.Numerics;
using Analytics.Data;
using Monetization.Data;
using Zorodes.Engine;

namespace Quendel.Tests.Economy;

using Economy = global::Economy;

public sealed class EconomyFacadeTests : EconomyTestBase
{
    /// <summary>
    /// Judged against 10 roubles and 0 dollars. An exact 10 is enough and 11 is not; the combined
    /// price fails on its single dollar although the roubles suffice. A negative price counts as
    /// covered.
    /// </summary>
    public static TheoryData<CurrencyContainer, bool> Prices => new()
    {
        { CurrencyContainer.None, true },
        { CurrencyContainer.RUB(0), true },
        { CurrencyContainer.RUB(10), true },
        { CurrencyContainer.RUB(11), false },
        { CurrencyContainer.RUB_USD(10, 1), false },
        { CurrencyContainer.USD(-5), true },
        { CurrencyContainer.Seeds(1), false },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void CanBuyNeedsEveryPositiveAmountCovered(CurrencyContainer price, bool expected)
    {
        Balances((EItemType.RUB, 10), (EItemType.USD, 0));

        Assert.Equal(expected, Economy.CanBuy(price));
        // The check must leave no trace: no write and no event.
        Assert.Empty(Journal);
    }

    [Fact]
    public void BuyPaysPastTheBalanceAndReportsThePurchase()
    {
        Balances((EItemType.USD, 3));
        var info = new BuyItemInfo
        {
            purchaseItemID = "StarterPack", MechanicName = EMechanicName.Shop, MechanicDetail = EMechanicDetail.Offers, Goal = "energy",
        };

        // Buy does not refuse a price above the balance: 5 dollars are charged against 3, the
        // balance stops at 0, and the events report the full 5. A caller that must not undercharge
        // has to ask CanBuy first.
        Economy.Buy(CurrencyContainer.USD(5), info);

        Assert.Equal(0, Balance(EItemType.USD));
        var usd = Assert.IsType<USDDetails>(Assert.Single(Details));
        Assert.Equal(("Spent", -5, 0), (usd.GetSpent, usd.UsdCurrent, usd.UsdBalance));
        // Goal takes the place of Offers as the mechanic detail, and purchaseItemID becomes the
        // object name.
        Assert.Equal(("Shop", "energy", "StarterPack"), (usd.MechanicName, usd.MechanicDetail, usd.ObjectName));
        Assert.Equal(5, Assert.Single(Spends).amount);
    }

    [Fact]
    public void BuyWithoutAnalyticsStillChangesAndAnnounces()
    {
        Balances((EItemType.RUB, 100), (EItemType.USD, 10));

        // A null info is accepted when analytics are off. The zero dollar part raises nothing, so
        // a single currency event remains.
        Economy.Buy(CurrencyContainer.RUB_USD(40, 0), null, fireEvent: false);

        Assert.Equal((60, 10), (Balance(EItemType.RUB), Balance(EItemType.USD)));
        Assert.Empty(Details);
        Assert.Single(CurrencyEvents);
    }

    [Fact]
    public void GetOfAnUnknownTypeReadsZeroAndRecordsIt()
    {
        Balances((EItemType.RUB, 5));

        Assert.Equal(new Currency(EItemType.MinigameHubTickets, 0), Economy.Get(EItemType.MinigameHubTickets));
        // Reading is not free of side effects: the unknown type is added with a zero amount, after
        // the existing entries.
        Assert.Equal(new[] { EItemType.RUB, EItemType.MinigameHubTickets }, Storage.Balances.dict.Keys);
    }

    [Fact]
    public void RefreshAnnouncesEveryStoredBalanceInOrder()
    {
        Balances((EItemType.USD, 2), (EItemType.RUB, 0), (EItemType.Energy, 30));
        // A view reading a new type while redrawing must not break the walk.
        Economy.OnCurrencyEvent += _ => Economy.Get(EItemType.Seeds);

        Economy.Refresh();

        // Announcements follow the stored order and include the zero rouble balance. Seeds, which
        // the listener creates during the walk, must not show up.
        Assert.Equal(new[] { EItemType.USD, EItemType.RUB, EItemType.Energy }, CurrencyEvents.Select(e => e.after.type));
        // Equal before and after amounts with draw set ask views to redraw without reporting a
        // gain or loss.
        Assert.All(CurrencyEvents, e => Assert.True(e.before == e.after && e.draw));
        Assert.Equal(30, CurrencyEvents[2].after.amount);
    }

    [Fact]
    public void FakeEventAnnouncesWithoutChangingBalances()
    {
        Balances((EItemType.RUB, 1));

        Economy.RaiseFakeEvent(new Currency(EItemType.RUB, 99));

        var e = Assert.Single(CurrencyEvents);
        // The given 99 fills both before and after; the stored 1 plays no part in the event.
        Assert.Equal((99, 99, true), (e.before.amount, e.after.amount, e.draw));
        Assert.Equal(1, Balance(EItemType.RUB));
    }

    [Theory]
    [InlineData(120, "Get")]
    [InlineData(-40, "Spent")]
    [InlineData(0, "Spent")]
    public void AggregatedRoublesReportTheCurrentBalanceAndChangeNothing(int amount, string word)
    {
        Balances((EItemType.RUB, 700));

        // FireEvent is false, yet the details still arrive, so this report does not heed that
        // flag. It states the stored 700 as the balance whatever the amount, and a zero amount is
        // worded as "Spent".
        Economy.RubChangedAggregated(amount, new CurrencyOpArgs { MechanicName = EMechanicName.Map, ObjectName = "S1", ObjectLevel = 2, FireEvent = false });

        var rubles = Assert.IsType<RublesDetails>(Assert.Single(Details));
        Assert.Equal((word, amount, 700, "Map", "S1", 2), (rubles.GetSpent, rubles.RublesCurrent, rubles.RublesBalance, rubles.MechanicName, rubles.ObjectName, rubles.ObjectLevel));
        Assert.Equal(new[] { "rubles aggregated" }, Journal);
    }

    [Fact]
    public void InitRedrawsViewsWhenTheModelIsReplacedUntilTheComponentGoes()
    {
        var economy = TestServices.Bind(new GameObject("economy").AddComponent<Economy>());
        economy.Init();
        // The second Init must not subscribe again, otherwise the replacement below would announce
        // 5 and 6 twice.
        economy.Init();

        Storage.ReplaceModel(CurrencyContainer.RUB_USD(5, 6));

        Assert.Same(economy, Economy.inst);
        Assert.Equal(new[] { 5, 6 }, CurrencyEvents.Select(e => e.after.amount));
        EngineObject.Destroy(economy.gameObject);
        // The frame is run before checking that the component has let go. A subscription left
        // behind would keep storage calling a destroyed component.
        Frame();
        Assert.Equal(0, Storage.ModelUpdatedSubscribers);
        Assert.Null(Economy.inst);
    }

    [Fact]
    public void ParticlesApplyEachNonZeroEntryFromTheGivenPoint()
    {
        var particles = new FakeParticles();
        // The new service wraps the same Storage, so Balance and the recorders keep working while
        // a particle layer becomes available.
        TestServices.Bind(new global::EconomyService(Storage, Districts, Districts, new FixedParticlesSource(particles)));
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Quest };
        var reasons = new List<string>();
        Economy.OnRublesChange += d => reasons.Add(d.MechanicName ?? "");
        Economy.OnSeedsChange += d => reasons.Add(d.MechanicName ?? "");

        Economy.AddWithParticles(Of((EItemType.RUB, 50), (EItemType.USD, 0), (EItemType.Seeds, 3)), args, new Vector2(10, 20));

        // The zero dollar entry sends no particles, just as it raises no events in a plain Add.
        Assert.Equal(new[] { EItemType.RUB, EItemType.Seeds }, particles.Calls.Select(c => c.currency.type));
        Assert.All(particles.Calls, c => Assert.Equal(new Vector2(10, 20), c.point));
        Assert.Equal(["Quest", "Quest"], reasons);
        Assert.Equal((50, 3), (Balance(EItemType.RUB), Balance(EItemType.Seeds)));
        // With particles flying, draw is false, although the balances are already written when the
        // call returns. Views must not take draw as a sign that the amount changed.
        Assert.All(CurrencyEvents, e => Assert.False(e.draw));
    }

    [Fact]
    public void ParticlesStartAtTheScreenCentreByDefault()
    {
        var particles = new FakeParticles { ScreenCentre = new Vector2(1, 2) };
        TestServices.Bind(new global::EconomyService(Storage, Districts, Districts, new FixedParticlesSource(particles)));

        Economy.AddWithParticles(CurrencyContainer.USD(1), null);

        // The expected centre differs from the fake's default of (540, 960), so the point must
        // have been read from the layer.
        Assert.Equal(new Vector2(1, 2), Assert.Single(particles.Calls).point);
        Assert.Equal(1, Balance(EItemType.USD));
    }

    [Fact]
    public void WithoutTheHudTheChangeIsAppliedAtOnce()
    {
        // The service bound by the base class has a null particle source, so the point goes unused
        // and the change takes the ordinary route with draw set.
        Economy.AddWithParticles(CurrencyContainer.RUB_USD(8, 2), null, new Vector2(5, 5));

        Assert.Equal((8, 2), (Balance(EItemType.RUB), Balance(EItemType.USD)));
        Assert.All(CurrencyEvents, e => Assert.True(e.draw));
    }
}
