/*
 * Checks that console values are read and printed the same way whatever the current culture is,
 * and that text not of the target type is refused. Two data tables feed an accepting and a
 * refusing theory. Both run inside a CultureScope set to ru-RU, where the decimal separator is a
 * comma, so a conversion that used the current culture would fail here.
 */
using System.Globalization;
using Zorodes.Engine.DevConsole;

namespace Zorodes.Engine.Tests.DevConsole;

public sealed class ConsoleValueConverterTests
{
    /// <summary>
    /// Enum names match in any case, and a number works if a member has it: 5 gives Blue. A
    /// nullable type takes the word null as no value and otherwise reads like its underlying type.
    /// </summary>
    public static TheoryData<string, Type, object?> Readable => new()
    {
        { "7", typeof(int), 7 },
        { "-3", typeof(int), -3 },
        { "+12", typeof(int), 12 },
        { "9000000000", typeof(long), 9_000_000_000L },
        { "1.5", typeof(float), 1.5f },
        { "-2e3", typeof(float), -2000f },
        { ".25", typeof(double), 0.25d },
        { "TRUE", typeof(bool), true },
        { "1", typeof(bool), true },
        { "yes", typeof(bool), true },
        { "On", typeof(bool), true },
        { "false", typeof(bool), false },
        { "0", typeof(bool), false },
        { "NO", typeof(bool), false },
        { "off", typeof(bool), false },
        { "green", typeof(DiceColor), DiceColor.Green },
        { "BLUE", typeof(DiceColor), DiceColor.Blue },
        { "5", typeof(DiceColor), DiceColor.Blue },
        { "0", typeof(DiceColor), DiceColor.Red },
        { "hello world", typeof(string), "hello world" },
        { "", typeof(string), "" },
        { "null", typeof(int?), null },
        { "4", typeof(int?), 4 },
        { "red", typeof(DiceColor?), DiceColor.Red },
    };

    /// <summary>
    /// Enum.TryParse alone would take 3 as an undefined value and Red,Green as 0 | 1, which is
    /// Green, yet both must be refused. 99999999999 overflows int, and 1,5 is refused although
    /// ru-RU writes the number that way.
    /// </summary>
    public static TheoryData<string, Type> Unreadable => new()
    {
        { "abc", typeof(int) },
        { "1.5", typeof(int) },
        { "99999999999", typeof(int) },
        { "", typeof(int) },
        { "1 000", typeof(int) },
        { "1e3", typeof(long) },
        { "1,5", typeof(float) },
        { "1,5", typeof(double) },
        { "NaN", typeof(float) },
        { "Infinity", typeof(double) },
        { "maybe", typeof(bool) },
        { "2", typeof(bool) },
        { "purple", typeof(DiceColor) },
        { "3", typeof(DiceColor) },
        { "1.0", typeof(DiceColor) },
        { "Red,Green", typeof(DiceColor) },
        { "null", typeof(int) },
        { "x", typeof(int?) },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void ReadsTokenWithInvariantCultureUnderRussianLocale(string token, Type type, object? expected)
    {
        using var culture = new CultureScope("ru-RU");
        Assert.True(ConsoleValueConverter.TryConvert(token, type, out var value));
        Assert.Equal(expected, value);
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void RefusesTokenThatIsNotOfTheType(string token, Type type)
    {
        using var culture = new CultureScope("ru-RU");
        Assert.False(ConsoleValueConverter.TryConvert(token, type, out _));
    }

    /// <summary>
    /// A nullable type goes by its underlying type, so bool? reads as a bool.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "an int")]
    [InlineData(typeof(float), "a float")]
    [InlineData(typeof(bool?), "a bool")]
    [InlineData(typeof(DiceColor), "a DiceColor")]
    public void NamesTypesForMessages(Type type, string expected) =>
        Assert.Equal(expected, ConsoleValueConverter.WithArticle(type));

    [Fact]
    public void FormatsDefaultsWithInvariantCultureToo()
    {
        using var culture = new CultureScope("ru-RU");
        Assert.Equal("1.5", ConsoleValueConverter.Format(1.5f));
        // The expected text is quoted and escaped in the form that ConsoleTokenizer reads back as
        // one token.
        Assert.Equal("\"a \\\"b\\\"\"", ConsoleValueConverter.Format("a \"b\""));
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so these two hold the cultures from
        /// before the switch.
        /// </summary>
        private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
        private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

        public CultureScope(string name)
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        }

        /// <summary>
        /// With a using declaration this runs even when an assertion throws, so ru-RU doesn't leak
        /// into later tests on the same thread.
        /// </summary>
        public void Dispose()
        {
            CultureInfo.CurrentCulture = _culture;
            CultureInfo.CurrentUICulture = _uiCulture;
        }
    }
}
