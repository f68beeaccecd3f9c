/*
 * Checks how MFormat.SplitThousands shortens a number to a few characters with a localized suffix.
 * The first table runs under several cultures with one-letter suffixes, the next cases use long
 * Russian ones that force the decimal out, and the last test calls the single step, Format, where
 * null means that this magnitude doesn't fit and the next one has to be tried.
 */
namespace Quendel.Tests.Formatting;

public sealed class SplitThousandsTests : FormattingTestBase
{
    // sv-SE writes its minus as U+2212 and ru-RU a decimal comma: neither may leak into HUD numbers.
    private static readonly string[] Cultures = ["en-US", "ru-RU", "sv-SE"];

    /// <summary>
    /// The edges to keep: 1250 rounds up to 1.3 K, 123456 loses its decimal, and 999999 stays in
    /// thousands as 1000 K because the magnitude is chosen before rounding. The flag matters only
    /// below a million. From 1000 T upwards the result is an exponent. long.MinValue is included
    /// because its positive counterpart doesn't fit in a long.
    /// </summary>
    private static readonly (long value, bool shortThousands, string expected)[] OneLetterSuffixes =
    [
        (0, true, "0"),
        (999, true, "999"),
        (999, false, "999"),
        (-999, true, "-999"),
        (-999, false, "-999"),
        (1000, true, "1 K"),
        (1240, true, "1.2 K"),
        (1250, true, "1.3 K"),
        (1500, true, "1.5 K"),
        (1500, false, "1500"),
        (-1500, true, "-1.5 K"),
        (-1500, false, "-1500"),
        (12_345, true, "12.3 K"),
        (99_950, true, "100 K"),
        (123_456, true, "123 K"),
        (999_999, true, "1000 K"),
        (999_999, false, "999999"),
        (1_000_000, true, "1 M"),
        (1_000_000, false, "1 M"),
        (-2_500_000, false, "-2.5 M"),
        (2_500_000_000, true, "2.5 B"),
        (1_000_000_000_000, true, "1 T"),
        (999_999_999_999_999, true, "1000 T"),
        (1_000_000_000_000_000, true, "1E15"),
        (long.MaxValue, true, "9.22E18"),
        (long.MinValue, true, "-9.22E18"),
    ];

    /// <summary>
    /// Crosses every culture with every row, so each number is expected to look the same in all of
    /// them.
    /// </summary>
    public static IEnumerable<object[]> EveryCulture() =>
        from culture in Cultures
        from row in OneLetterSuffixes
        select new object[] { culture, row.value, row.shortThousands, row.expected };

    [Theory]
    [MemberData(nameof(EveryCulture))]
    public void ShortNumbersUseInvariantDigitsWhateverThePlayerCulture(string culture, long value, bool shortThousands, string expected)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(expected, MFormat.SplitThousands(value, shortThousands));
    }

    /// <summary>
    /// The long suffix uses up the space. "1.5 тыс." has 8 characters and shrinks to "1 тыс."; "123
    /// тыс." is still too long, so 123456 moves up and becomes "0.1 млн". 999999 goes the same way
    /// and reads "1 млн".
    /// </summary>
    [Theory]
    [InlineData(999L, true, "999")]
    [InlineData(1500L, true, "1 тыс.")]
    [InlineData(1500L, false, "1500")]
    [InlineData(12_345L, true, "12 тыс.")]
    [InlineData(123_456L, true, "0.1 млн")]
    [InlineData(999_999L, true, "1 млн")]
    [InlineData(1_500_000L, true, "1.5 млн")]
    [InlineData(12_345_678_901L, true, "12 млрд")]
    public void LongSuffixesDropTheDecimalOrFallThroughToTheNextMagnitude(long value, bool shortThousands, string expected)
    {
        using var _ = new CultureScope("ru-RU");
        UseTexts(Russian);
        Assert.Equal(expected, MFormat.SplitThousands(value, shortThousands));
    }

    /// <summary>
    /// Also shows that thousands are shortened when the flag is left out. If the suffixes were
    /// cached, the second call would still end in K.
    /// </summary>
    [Fact]
    public void SuffixesAreReadOnEveryCallSoALanguageSwitchShowsAtOnce()
    {
        Assert.Equal("1.5 K", MFormat.SplitThousands(1500));
        UseTexts(Russian);
        Assert.Equal("1 тыс.", MFormat.SplitThousands(1500));
    }

    /// <summary>
    /// The limit counts sign, number, blank and suffix together: "-1.3 K" has 6 characters, so with
    /// 5 allowed it becomes "-1 K", and with 3 allowed there is no result. A number of 1000 or more
    /// is refused outright, while 999.999 passes and is then rounded to 1000.
    /// </summary>
    [Theory]
    [InlineData(999.999, "K", 7, "", "1000 K")]
    [InlineData(1000.0, "K", 7, "", null)]
    [InlineData(12.5, "тыс.", 7, "", "12 тыс.")]
    [InlineData(123.0, "тыс.", 7, "", null)]
    [InlineData(1.25, "K", 5, "-", "-1 K")]
    [InlineData(1.25, "K", 3, "-", null)]
    public void OneAttemptFitsTheLengthOrGivesNull(double num, string suffix, int maxLen, string sign, string? expected)
    {
        Assert.Equal(expected, MFormat.Format(num, suffix, maxLen, sign));
    }
}
