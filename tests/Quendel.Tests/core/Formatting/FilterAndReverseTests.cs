/*
 * Checks two small MFormat helpers: the turning of an id filter into a regex and the reversal of a
 * string.
 */
namespace Quendel.Tests.Formatting;

public sealed class FilterAndReverseTests
{
    /// <summary>
    /// The asterisk may stand for nothing, as in "btn_" and "". The match covers the whole id, so
    /// "xbtn_ok" fails, and it respects case. Other regex signs are literal: "a.b" refuses "axb"
    /// and "a?" refuses "a".
    /// </summary>
    [Theory]
    [InlineData("btn_*", "btn_ok", true)]
    [InlineData("btn_*", "btn_", true)]
    [InlineData("btn_*", "xbtn_ok", false)]
    [InlineData("a.b", "axb", false)]
    [InlineData("a.b", "a.b", true)]
    [InlineData("a?", "a?", true)]
    [InlineData("a?", "ab", false)]
    [InlineData("a?", "a", false)]
    [InlineData("a+b", "aab", false)]
    [InlineData("(x)|[y]", "(x)|[y]", true)]
    [InlineData(@"c:\d", @"c:\d", true)]
    [InlineData("#1 ^$ {2}", "#1 ^$ {2}", true)]
    [InlineData("*_close", "popup.shop_close", true)]
    [InlineData("*", "", true)]
    [InlineData("ok", "OK", false)]
    public void OnlyTheAsteriskIsAWildcard(string filter, string id, bool matches)
    {
        Assert.Equal(matches, MFormat.FilterToRegex(filter).IsMatch(id));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("abc", "cba")]
    [InlineData("Хата", "атаХ")]
    public void ReverseTurnsTheCharactersAround(string text, string expected)
    {
        Assert.Equal(expected, MFormat.Reverse(text));
    }
}
