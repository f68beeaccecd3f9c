/*
 * Checks the short form FormatController gives whole numbers, with K, M and B for large ones and a
 * point as decimal sign whatever the current culture.
 */
using System.Globalization;
using Thimbles_MiniGame.Implementations;

namespace Quendel.Tests.Thimbles;

public sealed class FormatControllerTests
{
    /// <summary>
    /// 99999 rounds up to 100K, but 999999 gives 999K, so from 100000 on the thousands are cut, not
    /// rounded. A negative number keeps its full digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(9999, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(99999, "100K")]
    [InlineData(123456, "123K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(2147483647, "2.15B")]
    [InlineData(-5000, "-5000")]
    public void Stakes_read_as_compact_numbers_with_a_point_in_every_language(int number, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Russian writes a comma in 1,5, so 1.5K comes out only if the formatter ignores the
            // current culture.
            CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
            Assert.Equal(text, new FormatController().FormatNumber(number));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
