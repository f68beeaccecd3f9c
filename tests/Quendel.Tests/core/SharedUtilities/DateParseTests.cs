/*
 * Covers VornUtils.TryParseDateTime along its two paths. Texts in an invariant form parse
 * silently, while others log a warning and are then tried against one culture after another, with
 * an info line for the culture that succeeds.
 */
namespace Quendel.Tests.SharedUtilities;

public sealed class DateParseTests : StaticsTestBase
{
    [Theory]
    [InlineData("2024-03-10T09:00:00Z")]
    [InlineData("2024-03-10 09:00:00Z")]
    [InlineData("03/10/2024 09:00:00 +00:00")]
    public void InvariantTextsParseAsUniversalTimeWithoutWarnings(string text)
    {
        Assert.True(VornUtils.TryParseDateTime(text, out var date, convertToUTC: false));
        Assert.Equal(new DateTime(2024, 3, 10, 9, 0, 0, DateTimeKind.Utc), date);
        // Checked separately because DateTime equality compares ticks and ignores Kind.
        Assert.Equal(DateTimeKind.Utc, date.Kind);
        Assert.Empty(Logs.Messages);
    }

    [Fact]
    public void ACultureFormattedTextWarnsThenParsesWithTheFirstCultureThatReadsIt()
    {
        Assert.True(VornUtils.TryParseDateTime("25.12.2023 14:30:00", out var date, convertToUTC: false));

        Assert.Equal(new DateTime(2023, 12, 25, 14, 30, 0), date);
        Assert.Equal(new[] { "DateTime: 25.12.2023 14:30:00 format is culture specific!" }, Logs.Warnings);
        var info = Assert.Single(Logs.Infos);
        // The culture name in the middle is left open; just the text around it is fixed.
        Assert.StartsWith("DateTime: 25.12.2023 14:30:00 parsed with culture ", info, StringComparison.Ordinal);
        Assert.EndsWith(": 2023-12-25 14:30:00Z!", info, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyTextFailsAfterEveryCultureWithTheZeroDate()
    {
        Assert.False(VornUtils.TryParseDateTime("", out var date, convertToUTC: true));
        // Even with conversion to UTC requested, a failed parse leaves the date at default.
        Assert.Equal(default, date);
        Assert.Single(Logs.Warnings);
        Assert.Empty(Logs.Infos);
    }
}
