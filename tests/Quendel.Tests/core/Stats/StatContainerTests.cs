/*
 * Checks stats whose values are listed per level, along with the error logging when data is
 * missing. Levels count from 1 and are clamped to the list, and the look-up also works through the
 * untyped base class. Missing values or prices are logged to Logs.Errors and give an empty result
 * instead of throwing.
 */
using Quendel.Tests.Scheduling;
using Stats.Data;

namespace Quendel.Tests.Stats;

public sealed class StatContainerTests : FrameTestBase
{
    private static StatContainer<int> Listed(params int[] values)
    {
        var stat = new StatContainer<int>(EStatType.Damage);
        foreach (var v in values) stat.values.Add(new StatValue<int>(v));
        return stat;
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(3, 30)]
    [InlineData(4, 30)]
    [InlineData(100, 30)]
    [InlineData(0, 10)]
    [InlineData(-5, 10)]
    public void ListedStatTakesTheNearestEndOutsideTheList(int level, int expected)
    {
        Assert.Equal(expected, Listed(10, 20, 30).GetValue(level));
    }

    [Fact]
    public void EmptyListIsLoggedAndGivesNothing()
    {
        // The result is null although the values are ints, so callers must be ready for a missing
        // value.
        Assert.Null(Listed().GetValue(2));
        Assert.Equal("No values for Damage, level 2", Assert.Single(Logs.Errors));
    }

    [Fact]
    public void UpgradableListCarriesPricesButTheSameLookUp()
    {
        var stat = new StatContainerUpgradable<float>(EStatType.AttackRange);
        stat.values.Add(new StatValue<float>(1.25f));
        stat.upgradePrices.Add(CurrencyContainer.USD(3));

        StatContainerBase erased = stat;

        // The call through the base type still reaches the list, and level 4 falls back to its one
        // value. A plain base container has no values and gives null.
        Assert.Equal(1.25f, erased.GetValue(4));
        Assert.Null(new StatContainerBase(EStatType.HP).GetValue(1));
    }

    [Fact]
    public void UpgradePriceWithoutPricesIsLoggedAndFree()
    {
        var stat = new StatContainerUpgradableRange<int>(EStatType.Sales) { maxLevel = 5, upgradePriceStart = null! };

        Assert.Equal(0, stat.GetUpgradePrice(2).Count);
        Assert.Single(Logs.Errors);
    }
}
