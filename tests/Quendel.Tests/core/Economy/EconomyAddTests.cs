/*
 * Exercises Economy.Add, which applies each non-zero entry of a container to the stored balance,
 * stops at zero and announces the change on several channels. Tests seed storage with Balances, or
 * start from nothing, call the static facade, and then read the recorders filled by the base
 * class. Journal proves the order across channels, while the typed lists prove what each event
 * carried.
 */
using Analytics.Data;
using Districts.Data;
using Monetization.Data;
using Zorodes.Engine;

namespace Quendel.Tests.Economy;

using Economy = global::Economy;

public sealed class EconomyAddTests : EconomyTestBase
{
    [Fact]
    public void ZeroEntriesAreSkippedWithoutAnyTrace()
    {
        Balances((EItemType.RUB, 50));

        Economy.Add(Of((EItemType.RUB, 100), (EItemType.USD, 0)));

        Assert.Equal(150, Balance(EItemType.RUB));
        // Has is asked here because reading a missing type's balance would itself create a zero
        // entry.
        Assert.False(Storage.Balances.Has(EItemType.USD));
        Assert.Equal(new[] { "set RUB 150", "rubles", "currency 50->150", "collect RUB 100" }, Journal);
    }

    [Fact]
    public void OverdraftStopsAtZeroAndEveryListenerSeesTheChangeInOrder()
    {
        Balances((EItemType.RUB, 200));

        Economy.Add(CurrencyContainer.RUB(-500));

        Assert.Equal(0, Balance(EItemType.RUB));
        // The spend event comes before the write and carries a positive 500. The collect event
        // comes last and carries the requested -500, not the 200 that was really there to take;
        // only the currency event shows the real move from 200 to 0.
        Assert.Equal(new[] { "spend RUB 500", "set RUB 0", "rubles", "currency 200->0", "collect RUB -500" }, Journal);
        var rubles = Assert.IsType<RublesDetails>(Assert.Single(Details));
        // RublesCurrent is the requested change and RublesBalance the balance after clamping, so
        // the two need not add up to the old balance.
        Assert.Equal(("Spent", -500, 0), (rubles.GetSpent, rubles.RublesCurrent, rubles.RublesBalance));
        var change = Assert.Single(CurrencyEvents);
        Assert.Equal((new Currency(EItemType.RUB, 200), new Currency(EItemType.RUB, 0), true), (change.before, change.after, change.draw));
    }

    [Theory]
    [InlineData(EItemType.RUB)]
    [InlineData(EItemType.USD)]
    [InlineData(EItemType.Seeds)]
    public void FireEventFalseSilencesOnlyTheAnalyticsDetails(EItemType type)
    {
        // 10 - 4 + 6 = 12, so neither step reaches the clamp at zero.
        Balances((type, 10));

        Economy.Add(CurrencyContainer.Currency(new Currency(type, -4)), new CurrencyOpArgs { FireEvent = false });
        Economy.Add(CurrencyContainer.Currency(new Currency(type, 6)), new CurrencyOpArgs { FireEvent = false });

        Assert.Empty(Details);
        Assert.Equal(2, CurrencyEvents.Count);
        // Only the loss raises a spend event, while the collect event follows both losses and
        // gains.
        Assert.Single(Spends);
        Assert.Equal(new[] { -4, 6 }, Collects.Select(c => c.amount));
        Assert.Equal(12, Balance(type));
    }

    [Theory]
    [InlineData(EItemType.RUB, Collectable.RUB)]
    [InlineData(EItemType.USD, Collectable.USD)]
    [InlineData(EItemType.Seeds, Collectable.Seeds)]
    [InlineData(EItemType.Energy, Collectable.Energy)]
    [InlineData(EItemType.Ads, Collectable.None)]
    [InlineData(EItemType.Exp, Collectable.None)]
    [InlineData(EItemType.Authority, Collectable.None)]
    [InlineData(EItemType.BPexp, Collectable.None)]
    public void CollectEventNamesTheKindInItsOwnNumbering(EItemType type, Collectable expected)
    {
        Economy.Add(CurrencyContainer.Currency(new Currency(type, 1)));

        var collect = Assert.Single(Collects);
        // A type without a collectable counterpart is still stored and still raises the event,
        // with None as its kind; listeners must expect None together with a real amount.
        Assert.Equal((expected, 1), (collect.entity, collect.amount));
        Assert.Equal(1, Balance(type));
    }

    [Fact]
    public void WithoutTheBusObjectOnlyTheSpendEventIsRaised()
    {
        // The handlers subscribed in the base constructor stay registered. The spend event still
        // reaches them without a bound MEvent, but the collect event needs the binding, so the two
        // are raised by different conditions.
        TestServices.Unbind<MEvent>();
        Balances((EItemType.USD, 3));

        Economy.Add(CurrencyContainer.USD(-1));

        Assert.Single(Spends);
        Assert.Empty(Collects);
        Assert.Equal(2, Balance(EItemType.USD));
    }

    [Fact]
    public void DetailsNameTheMechanicUnlessFromAndGoalOverrideIt()
    {
        Economy.Add(CurrencyContainer.Seeds(30), new CurrencyOpArgs
        {
            MechanicName = EMechanicName.ZorodeUpgrade, MechanicDetail = EMechanicDetail.Аchievement,
            ObjectName = "card_7", UnitRarity = 2, UnitRank = 3, UnitLevel = 4, ObjectLevel = 9,
        });
        Economy.Add(CurrencyContainer.RUB(5), new CurrencyOpArgs
        {
            MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Home, From = "Pop-up", Goal = "offer", ObjectLevel = 9,
        });

        var seeds = Assert.IsType<SeedsDetails>(Details[0]);
        // The enum member's name begins with the Cyrillic letter U+0410, and the detail passes
        // that name on verbatim. A Latin A would look the same here and fail, hence the escape.
        Assert.Equal(("Get", "ZorodeUpgrade", "\u0410chievement", "card_7"), (seeds.GetSpent, seeds.MechanicName, seeds.MechanicDetail, seeds.ObjectName));
        Assert.Equal((30, 30, 2, 3, 4), (seeds.SeedsCurrent, seeds.SeedsBalance, seeds.UnitRarity, seeds.UnitRank, seeds.UnitLevel));
        var rubles = Assert.IsType<RublesDetails>(Details[1]);
        // From replaces the mechanic name and Goal the mechanic detail, so neither Map nor Home
        // appears in the result.
        Assert.Equal(("Pop-up", "offer", 9), (rubles.MechanicName, rubles.MechanicDetail, rubles.ObjectLevel));
    }

    /// <summary>
    /// With a stored total of 1000, a gain of 30 gives 1030, but a loss of 25 leaves 1000: the
    /// total counts gains and is not a balance. Without a stored total none is created, which the
    /// null row expects.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 1030)]
    [InlineData(false, 30, null)]
    [InlineData(true, -25, 1000)]
    public void RoubleGainsGrowTheDistrictTotalOnlyWhereOneIsKept(bool hasTotal, int change, int? expectedTotal)
    {
        Balances((EItemType.RUB, 100));
        Districts.DistrictIndex = 2;
        if (hasTotal) Districts.Values[(EMapValueKind.TotalRubs, 2)] = 1000;
        // A total for another district acts as a control: it stays 7 unless the write ignores
        // DistrictIndex.
        Districts.Values[(EMapValueKind.TotalRubs, 1)] = 7;

        Economy.Add(CurrencyContainer.RUB(change));

        // TryGetValue separates a missing total from a stored zero; Get on the fake would return 0
        // for both.
        Assert.Equal(expectedTotal, Districts.TryGetValue(EMapValueKind.TotalRubs, 2, out var total) ? total : null);
        Assert.Equal(7, Districts.Values[(EMapValueKind.TotalRubs, 1)]);
    }

    [Fact]
    public void DollarGainsLeaveTheDistrictTotalAlone()
    {
        Districts.Values[(EMapValueKind.TotalRubs, 0)] = 10;

        Economy.Add(CurrencyContainer.RUB_USD(0, 40));

        Assert.Equal(10, Districts.Values[(EMapValueKind.TotalRubs, 0)]);
    }

    [Fact]
    public void ListenersSeeEarlierEntriesWrittenButNotLaterOnes()
    {
        Balances((EItemType.RUB, 1), (EItemType.USD, 1));
        var seen = new List<(int rub, int usd)>();
        Economy.OnCurrencyEvent += _ => seen.Add((Economy.Get(EItemType.RUB).amount, Economy.Get(EItemType.USD).amount));

        Economy.Add(CurrencyContainer.RUB_USD(10, 20));

        // The first event sees roubles at 1 + 10 = 11 with dollars still at 1, and the second sees
        // both changed. Each entry is therefore written and announced before the next one is
        // touched.
        Assert.Equal(new[] { (11, 1), (11, 21) }, seen);
    }

    [Fact]
    public void ListenerChangingTheAddedContainerDoesNotDisturbTheWalk()
    {
        var change = CurrencyContainer.RUB_USD(1, 2);
        // Get on a missing type adds an entry to the very container being applied. Add must not
        // enumerate the live collection, or this listener would break the loop or slip in an extra
        // entry.
        Economy.OnCurrencyEvent += _ => change.Get(EItemType.Seeds);

        Economy.Add(change);

        Assert.Equal((1, 2, 0), (Balance(EItemType.RUB), Balance(EItemType.USD), Balance(EItemType.Seeds)));
        Assert.Equal(2, CurrencyEvents.Count);
    }

    [Fact]
    public void MissingArgsUseTheDefaults()
    {
        Economy.Add(CurrencyContainer.USD(3), null);

        var usd = Assert.IsType<USDDetails>(Assert.Single(Details));
        // Null args must behave like default ones: the mechanic falls back to Shop and
        // SpecialOffers, and the object name stays null.
        Assert.Equal(("Shop", "SpecialOffers", null), (usd.MechanicName, usd.MechanicDetail, usd.ObjectName));
        Assert.True(Assert.Single(CurrencyEvents).draw);
    }

    [Fact]
    public void EnergyAddedHereLandsInTheSameStorageEntry()
    {
        Balances((EItemType.Energy, 4));

        Economy.Add(Of((EItemType.Energy, -6)));

        // 4 - 6 would be -2, so the balance stops at 0 while the spend event still reports the
        // full 6.
        Assert.Equal(0, Balance(EItemType.Energy));
        Assert.Equal("spend Energy 6", Journal[0]);
    }

    [Fact]
    public void WithoutStorageBalancesReadZeroChangesAreDroppedAndOneErrorIsLogged()
    {
        TestServices.Unbind<global::EconomyService>();

        var rub = Economy.Get(EItemType.RUB);
        Economy.Add(CurrencyContainer.RUB(10));
        Economy.Get(EItemType.USD);

        Assert.Equal(new Currency(EItemType.RUB, 0), rub);
        Assert.Empty(Journal);
        // Three calls run without the service, yet only one error may be logged. The empty journal
        // shows that the dropped change is not announced either.
        Assert.Single(Logs.Errors);
    }
}
