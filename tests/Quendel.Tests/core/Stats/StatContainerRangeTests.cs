/*
 * Checks how a stat value is worked out from a start, an end and a level. A container turns the
 * level into a progress between 0 and 1, and its StatValueRange blends the two ends by that
 * progress in a way that depends on the value type. Upgrade prices use a scale one level shorter,
 * because the last level has nothing left to buy. Some tests call the range directly with a
 * progress, others go through the container with a level.
 */
using Stats.Data;

namespace Quendel.Tests.Stats;

public sealed class StatContainerRangeTests
{
    private static StatContainerRange<int> IntRange(EStatType type, int start, int max, int levels) =>
        new(type) { range = new StatValueRange<int>(start, max), maxLevel = levels };

    [Theory]
    [InlineData(1, 10)]
    [InlineData(5, 50)]
    [InlineData(10, 100)]
    [InlineData(0, 10)]
    [InlineData(-3, 10)]
    [InlineData(12, 100)]
    public void IntegerRangeInterpolatesAndClampsToItsEnds(int level, int expected)
    {
        // Progress is (level - 1) / (maxLevel - 1): level 5 gives 4/9, and 10 + 90 * 4/9 = 50.
        // Levels below 1 or above 10 take the nearest end.
        Assert.Equal(expected, IntRange(EStatType.Income, 10, 100, 10).GetValue(level));
    }

    [Theory]
    [InlineData(8, 88)]
    [InlineData(9, 100)]
    [InlineData(10, 100)]
    public void UpgradePriceRangeEndsOneLevelEarly(int level, int expected)
    {
        // For this stat type the divisor is maxLevel - 2, so level 8 gives 7/8 and 4 + 96 * 7/8 =
        // 88, and level 9 already reaches the end.
        Assert.Equal(expected, IntRange(EStatType.UpgradePrice, 4, 100, 10).GetValue(level));
    }

    [Theory]
    [InlineData(EStatType.Sales, 1, 1)]
    [InlineData(EStatType.Sales, 1, 7)]
    [InlineData(EStatType.UpgradePrice, 2, 5)]
    public void SingleLevelRangeAlwaysGivesTheStart(EStatType type, int maxLevel, int level)
    {
        // The divisor is zero in these cases, 1 - 1 for Sales and 2 - 2 for UpgradePrice, and the
        // start is returned whatever the level.
        Assert.Equal(25, IntRange(type, 25, 90, maxLevel).GetValue(level));
    }

    [Theory]
    [InlineData(0, -10, 0.55f, -5)]
    [InlineData(100, 10, 0.5f, 55)]
    [InlineData(0, 3, 0.999f, 2)]
    public void IntegerValuesTruncateTowardZero(int start, int max, float progress, int expected)
    {
        // -5.5 becomes -5 and 2.997 becomes 2, so the fraction is dropped, not rounded or floored.
        Assert.Equal(expected, new StatValueRange<int>(start, max).Value(progress));
    }

    [Fact]
    public void FloatRangeIsNotRounded()
    {
        var speed = new StatContainerRange<float>(EStatType.MoveSpeed) { range = new StatValueRange<float>(1.5f, 3.5f), maxLevel = 5 };

        Assert.Equal(2.5f, speed.GetValue(3));
        Assert.Equal(3.5f, speed.GetValue(9));
    }

    [Fact]
    public void ContainerRangeTruncatesEachAmount()
    {
        var range = new StatValueRange<CurrencyContainer>(CurrencyContainer.RUB(10), CurrencyContainer.RUB(11));

        // Halfway between 10 and 11 is 10.5, which is cut to 10 as for plain integers.
        Assert.True(CurrencyContainer.RUB(10) == range.Value(0.5f));
    }

    [Fact]
    public void ContainerRangeCoversTheUnionOfTypes()
    {
        var fee = new StatContainerRange<CurrencyContainer>(EStatType.Fee)
        {
            range = new StatValueRange<CurrencyContainer>(CurrencyContainer.RUB_USD(100, 0), CurrencyContainer.RUB_USD(1000, 0)),
            maxLevel = 11,
        };

        var atLevel6 = (CurrencyContainer)fee.GetValue(6)!;

        // Level 6 of 11 is halfway, so RUB is 550. The USD entry stays in the result even though
        // its amount is zero at both ends.
        Assert.Equal(new[] { (EItemType.RUB, 550), (EItemType.USD, 0) }, atLevel6.dict.Values.Select(c => (c.type, c.amount)));
    }

    [Fact]
    public void OtherValueTypesStayAtTheStart()
    {
        // A string cannot be interpolated, so even full progress gives the start.
        Assert.Equal("low", new StatValueRange<string>("low", "high").Value(1f));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(6, 600)]
    [InlineData(10, 1000)]
    [InlineData(15, 1000)]
    [InlineData(0, 100)]
    public void UpgradePriceInterpolatesUpToTheLastUpgradableLevel(int level, int expectedRub)
    {
        var kiosk = new StatContainerUpgradableRange<int>(EStatType.Capacity)
        {
            range = new StatValueRange<int>(5, 50),
            maxLevel = 11,
            upgradePriceStart = CurrencyContainer.RUB_USD(100, 0),
            upgradePriceMax = CurrencyContainer.RUB_USD(1000, 0),
        };

        var price = kiosk.GetUpgradePrice(level);

        // Level 6 gives 5/9 of the way from 100 to 1000, which is 600; the end is reached at level
        // 10 of 11.
        Assert.Equal(expectedRub, price.Get(EItemType.RUB).amount);
        Assert.Equal(0, price.Get(EItemType.USD).amount);
    }

    [Fact]
    public void TwoLevelObjectPaysTheStartPrice()
    {
        var kiosk = new StatContainerUpgradableRange<int>(EStatType.Sales)
        {
            maxLevel = 2,
            upgradePriceStart = CurrencyContainer.RUB(70),
            upgradePriceMax = CurrencyContainer.RUB(900),
        };

        // With two levels there is a single upgrade and the divisor is zero, so the start price
        // applies and 900 is never reached.
        Assert.Equal(70, kiosk.GetUpgradePrice(1).Get(EItemType.RUB).amount);
        Assert.Equal(70, kiosk.GetUpgradePrice(2).Get(EItemType.RUB).amount);
    }
}
