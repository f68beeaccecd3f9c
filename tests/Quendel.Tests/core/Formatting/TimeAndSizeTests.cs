/*
 * Checks MFormat's countdown texts and byte sizes. They treat culture differently: countdowns look
 * the same everywhere, while sizes take the decimal sign of the player's culture, so each size row
 * names the culture it runs under.
 */
namespace Quendel.Tests.Formatting;

public sealed class TimeAndSizeTests : FormattingTestBase
{
    /// <summary>
    /// Below a minute the minutes are a single 0, from 60 seconds they have two digits, and from
    /// 3600 an unpadded hour is put in front. Hours don't roll over into days: 90061 seconds is
    /// 25:01:01. Negative time is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(45, "0:45")]
    [InlineData(59, "0:59")]
    [InlineData(60, "01:00")]
    [InlineData(75, "01:15")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90061, "25:01:01")]
    [InlineData(-5, "0:00")]
    public void CountdownSwitchesFormatAtTheMinuteAndTheHour(int seconds, string expected)
    {
        using var _ = new CultureScope("ru-RU");
        Assert.Equal(expected, MFormat.Time(seconds));
    }

    /// <summary>
    /// The first text is compared only after the second was built, so a result still tied to the
    /// shared builder would show up.
    /// </summary>
    [Fact]
    public void CountdownTextsStayIndependentAlthoughTheBuilderIsShared()
    {
        var first = MFormat.Time(75);
        var second = MFormat.Time(3725);
        Assert.Equal(("01:15", "1:02:05"), (first, second));
    }

    /// <summary>
    /// Units step by 1024, but one is skipped early when the number would show as a thousand or
    /// more: 1023 bytes is 0.999 KB and reads 1 KB, and 1047552 bytes, exactly 1023 KB, reads 1.00
    /// MB. The minus stays a plain hyphen even in Swedish.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0L, 1, "0.0 bytes")]
    [InlineData("ru-RU", 0L, 1, "0,0 bytes")]
    [InlineData("en-US", 500L, 0, "500 bytes")]
    [InlineData("en-US", 1023L, 0, "1 KB")]
    [InlineData("ru-RU", 1023L, 0, "1 KB")]
    [InlineData("en-US", 1536L, 1, "1.5 KB")]
    [InlineData("ru-RU", 1536L, 1, "1,5 KB")]
    [InlineData("en-US", -2048L, 0, "-2 KB")]
    [InlineData("sv-SE", -2048L, 0, "-2 KB")]
    [InlineData("en-US", 1_000_000L, 1, "976.6 KB")]
    [InlineData("en-US", 1_047_552L, 2, "1.00 MB")]
    [InlineData("en-US", 1_048_576L, 2, "1.00 MB")]
    [InlineData("en-US", 5_368_709_120L, 0, "5 GB")]
    [InlineData("en-US", long.MaxValue, 0, "8 EB")]
    [InlineData("en-US", long.MinValue, 0, "-8 EB")]
    public void SizesPickTheUnitThatKeepsTheNumberBelowAThousandInThePlayerCulture(string culture, long value, int places, string expected)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(expected, MFormat.SizeSuffix(value, places));
    }

    /// <summary>
    /// A bad argument is reported in the error log and gives an empty string, so callers get no
    /// exception to catch.
    /// </summary>
    [Fact]
    public void NegativeDecimalPlacesLogAndGiveNothing()
    {
        Assert.Equal("", MFormat.SizeSuffix(4096, -1));
        Assert.Contains("ArgumentOutOfRangeException(decimalPlaces", Logs.Errors);
    }
}
