/*
 * Checks Currency as a value: its operators, its arithmetic limits and its JSON shape. Comparisons
 * require both sides to share a type, whereas sums and differences ignore the right side's type
 * and keep the left one. Arithmetic neither saturates nor stops at zero.
 */
namespace Quendel.Tests.Economy;

public sealed class CurrencyTests
{
    private static readonly Currency Rub5 = new(EItemType.RUB, 5);
    private static readonly Currency Rub7 = new(EItemType.RUB, 7);
    private static readonly Currency Usd1 = new(EItemType.USD, 1);

    /// <summary>
    /// There is no column for !=, because the test derives it as the negation of ==.
    /// </summary>
    public static TheoryData<Currency, Currency, bool, bool, bool, bool, bool> Comparisons => new()
    {
        // a, b, ==, >, <, >=, <=
        { Rub5, Rub7, false, false, true, false, true },
        { Rub7, Rub5, false, true, false, true, false },
        { Rub5, Rub5, true, false, false, true, true },
        // Different types are never ordered, whatever the amounts.
        { Rub5, Usd1, false, false, false, false, false },
        { new(EItemType.RUB, 1), Usd1, false, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void ComparisonsNeedTheSameType(Currency a, Currency b, bool eq, bool gt, bool lt, bool ge, bool le)
    {
        Assert.Equal((eq, !eq, gt, lt, ge, le), (a == b, a != b, a > b, a < b, a >= b, a <= b));
    }

    [Fact]
    public void SumsKeepTheLeftType()
    {
        Assert.Equal(new Currency(EItemType.RUB, 6), Rub5 + Usd1);
        // 1 - 5 gives -4: a bare Currency may go negative, unlike a balance changed through
        // Economy.Add.
        Assert.Equal(new Currency(EItemType.USD, -4), Usd1 - Rub5);
    }

    [Theory]
    [InlineData(3, 0.5f, 1)]
    [InlineData(-3, 0.5f, -1)]
    [InlineData(10, 0.999f, 9)]
    [InlineData(7, 2f, 14)]
    public void FloatFactorsTruncateTowardZero(int amount, float factor, int expected)
    {
        // 10 * 0.999 must give 9, which rules out rounding, and -3 * 0.5 must give -1, which rules
        // out flooring.
        Assert.Equal(new Currency(EItemType.Seeds, expected), new Currency(EItemType.Seeds, amount) * factor);
    }

    [Fact]
    public void IntegerFactorsWrapAt32Bits()
    {
        // Doubling int.MaxValue gives 4294967294, whose low 32 bits read as -2.
        Assert.Equal(-2, (new Currency(EItemType.RUB, int.MaxValue) * 2).amount);
        Assert.Equal(int.MinValue, (new Currency(EItemType.RUB, int.MaxValue) + new Currency(EItemType.RUB, 1)).amount);
    }

    [Fact]
    public void JsonHoldsExactlyTypeAndAmount()
    {
        // Comparing whole strings also fixes the member order and the type being written by name.
        Assert.Equal("{\"type\":\"Energy\",\"amount\":-3}", SaveFormat.Write(new Currency(EItemType.Energy, -3)));
        // Migrations write the type as its number.
        Assert.Equal(new Currency(EItemType.Energy, 7), SaveFormat.Read<Currency>("{\"type\":5,\"amount\":7,\"extra\":1}"));
    }
}
