/*
 * Checks the arithmetic, comparison and lookup rules of a container that maps each currency type
 * to an amount. Of builds a container in a given order and Entries reads it back, so the tests
 * compare order as well as amounts. Get adds a zero entry for a missing type, and operators that
 * use it can therefore change their operands. Tests that compare entries after an operator depend
 * on this.
 */
namespace Quendel.Tests.Economy;

public sealed class CurrencyContainerTests
{
    private static CurrencyContainer Of(params (EItemType type, int amount)[] entries)
    {
        // None gives a new container on each read, so filling this one does not affect others. A
        // repeated type would replace the earlier amount.
        var container = CurrencyContainer.None;
        foreach (var (type, amount) in entries) container.Set(new Currency(type, amount));
        return container;
    }

    private static (EItemType, int)[] Entries(CurrencyContainer c) => c.dict.Values.Select(v => (v.type, v.amount)).ToArray();

    [Fact]
    public void FactoriesBuildTheirEntriesInOrder()
    {
        Assert.Empty(Entries(CurrencyContainer.None));
        Assert.Equal(new[] { (EItemType.RUB, 0), (EItemType.USD, 0) }, Entries(CurrencyContainer.Zero));
        Assert.Equal(new[] { (EItemType.RUB, 3), (EItemType.USD, 0) }, Entries(CurrencyContainer.RUB_USD(3, 0)));
        Assert.Equal(new[] { (EItemType.BPexp, 50) }, Entries(CurrencyContainer.BPexp(50)));
        Assert.Equal(new[] { (EItemType.Seeds, 2) }, Entries(CurrencyContainer.Seeds(2)));
        // Each read of a factory is a new container: changing one must not leak into the next.
        CurrencyContainer.None.Set(new Currency(EItemType.RUB, 1));
        Assert.Equal(0, CurrencyContainer.None.Count);
    }

    [Fact]
    public void ZeroAndNoneAreBothZeroButNotEqual()
    {
        Assert.True(CurrencyContainer.Zero.isZero);
        Assert.True(CurrencyContainer.None.isZero);
        // Zero holds two entries and None holds none, and containers of different size are not
        // equal even if both count as zero.
        Assert.False(CurrencyContainer.Zero == CurrencyContainer.None);
        // A container counts as zero when no amount is above zero, so -5 alone is zero. One
        // positive amount is enough to change that, even when the total is negative, as with -5
        // and 1.
        Assert.True(Of((EItemType.RUB, -5)).isZero);
        Assert.False(Of((EItemType.RUB, -5), (EItemType.Seeds, 1)).isZero);
    }

    [Fact]
    public void GetOfAMissingTypeAddsAZeroEntryAtTheEnd()
    {
        var c = Of((EItemType.USD, 1));

        Assert.Equal(new Currency(EItemType.RUB, 0), c.Get(EItemType.RUB));
        // The lookup itself has added RUB, after the existing entry, so reading is not free of
        // side effects.
        Assert.Equal(new[] { (EItemType.USD, 1), (EItemType.RUB, 0) }, Entries(c));
        Assert.True(c.Has(EItemType.RUB));
    }

    [Fact]
    public void SetReplacesInPlace()
    {
        var c = Of((EItemType.RUB, 1), (EItemType.USD, 2));

        c.Set(new Currency(EItemType.RUB, 9));

        // RUB keeps its first place; removing and adding it again could move it behind USD.
        Assert.Equal(new[] { (EItemType.RUB, 9), (EItemType.USD, 2) }, Entries(c));
    }

    [Fact]
    public void EqualityReadsTheRightSideWithGet()
    {
        var left = Of((EItemType.RUB, 0));
        var right = Of((EItemType.USD, 0));

        // Both sides have one entry. Looking up RUB on the right adds a zero there, which equals
        // the left amount, so the result is true although the types differ.
        Assert.True(left == right);
        Assert.Equal(new[] { (EItemType.USD, 0), (EItemType.RUB, 0) }, Entries(right));
        // Uses a new container, because right now holds two entries and would no longer match in
        // size.
        Assert.False(left != Of((EItemType.RUB, 0)));
        Assert.True(Of((EItemType.RUB, 1)) != Of((EItemType.RUB, 2)));
    }

    [Theory]
    [InlineData(10, 5, true, false)]
    [InlineData(5, 10, false, true)]
    [InlineData(5, 5, true, true)]
    public void OrderingComparesKeyByKey(int left, int right, bool ge, bool le)
    {
        Assert.Equal(ge, CurrencyContainer.RUB(left) >= CurrencyContainer.RUB(right));
        Assert.Equal(le, CurrencyContainer.RUB(left) <= CurrencyContainer.RUB(right));
    }

    [Fact]
    public void OrderingFailsWhenSizesDiffer()
    {
        // 10 is more than 5, yet one entry against two gives false in both directions, so a failed
        // >= does not imply <.
        Assert.False(CurrencyContainer.RUB(10) >= Of((EItemType.RUB, 5), (EItemType.USD, 0)));
        Assert.False(CurrencyContainer.RUB(1) <= Of((EItemType.RUB, 5), (EItemType.USD, 0)));
    }

    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(5, 4, 1)]
    [InlineData(3, 4, -1)]
    public void CompareToIsEqualThenAtLeastThenLess(int left, int right, int expected)
    {
        Assert.Equal(expected, CurrencyContainer.RUB(left).CompareTo(CurrencyContainer.RUB(right)));
    }

    [Fact]
    public void SumHoldsTheUnionLeftKeysFirstAndFillsBothOperands()
    {
        var rub = CurrencyContainer.RUB(10);
        var usd = CurrencyContainer.USD(3);

        // RUB is 10 + 0 and USD is 0 + 3. Each operand gets a zero entry for the type it lacked,
        // which the checks on rub and usd confirm.
        var sum = rub + usd;

        Assert.Equal(new[] { (EItemType.RUB, 10), (EItemType.USD, 3) }, Entries(sum));
        Assert.Equal(new[] { (EItemType.RUB, 10), (EItemType.USD, 0) }, Entries(rub));
        Assert.Equal(new[] { (EItemType.USD, 3), (EItemType.RUB, 0) }, Entries(usd));
    }

    [Fact]
    public void DifferenceFollowsTheSameUnion()
    {
        var diff = Of((EItemType.USD, 5), (EItemType.RUB, 1)) - Of((EItemType.Seeds, 2), (EItemType.USD, 7));

        // USD is 5 - 7, RUB is 1 - 0 and Seeds is 0 - 2. Keys of the left side come first, then
        // those found only on the right.
        Assert.Equal(new[] { (EItemType.USD, -2), (EItemType.RUB, 1), (EItemType.Seeds, -2) }, Entries(diff));
    }

    /// <summary>
    /// Amounts are cut toward zero: 1.5 becomes 1 and -1.5 becomes -1, where rounding down would
    /// give -2.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1)]
    [InlineData(-3, 0.5f, -1)]
    [InlineData(100, 0.333f, 33)]
    public void FloatFactorTruncatesEachAmount(int amount, float factor, int expected)
    {
        var c = Of((EItemType.RUB, amount), (EItemType.USD, amount));

        Assert.Equal(new[] { (EItemType.RUB, expected), (EItemType.USD, expected) }, Entries(c * factor));
    }

    [Fact]
    public void IntegerFactorAndInvertKeepTheOrder()
    {
        var c = Of((EItemType.USD, 2), (EItemType.RUB, -3));

        Assert.Equal(new[] { (EItemType.USD, 6), (EItemType.RUB, -9) }, Entries(c * 3));
        Assert.Equal(new[] { (EItemType.USD, -2), (EItemType.RUB, 3) }, Entries(c.Invert()));
        // Multiplying and inverting return new containers, so the source must be unchanged.
        Assert.Equal(new[] { (EItemType.USD, 2), (EItemType.RUB, -3) }, Entries(c));
    }

    [Theory]
    [InlineData(new[] { 7, 7 }, EItemType.USD, 7)]
    [InlineData(new[] { 1, 9 }, EItemType.RUB, 9)]
    [InlineData(new[] { -4, -2 }, EItemType.RUB, -2)]
    public void LargestPrefersTheEarliestOnATie(int[] amounts, EItemType type, int amount)
    {
        var c = Of((EItemType.USD, amounts[0]), (EItemType.RUB, amounts[1]));

        Assert.Equal(new Currency(type, amount), c.GetLargestCurrency());
    }

    [Fact]
    public void EmptyContainerGivesTheDefaultCurrency()
    {
        // An empty container has no entry to return, so both lookups answer with type None and
        // amount 0 instead of throwing.
        Assert.Equal(new Currency(EItemType.None, 0), CurrencyContainer.None.GetLargestCurrency());
        Assert.Equal(new Currency(EItemType.None, 0), CurrencyContainer.None.GetFirstCurrency());
        Assert.Equal(new Currency(EItemType.USD, 4), Of((EItemType.USD, 4), (EItemType.RUB, 9)).GetFirstCurrency());
    }

    [Fact]
    public void TextShowsOnlyNonZeroEntriesWithDarkIcons()
    {
        // The zero RUB entry leaves no text and no extra space in front of USD.
        Assert.Equal("<sprite name=\"USD\" > 5", Of((EItemType.RUB, 0), (EItemType.USD, 5)).ToString());
        Assert.Equal("<sprite name=\"RUB\" > 2 <sprite name=\"Seeds\" > 1", Of((EItemType.RUB, 2), (EItemType.Seeds, 1)).ToString());
    }
}
