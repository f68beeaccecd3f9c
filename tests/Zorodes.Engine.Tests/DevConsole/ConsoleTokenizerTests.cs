/*
 * Pins how a console line is cut into tokens: whitespace separates them only outside double
 * quotes, and a quoted part joins the text it touches, so pre"fix mid"post is one token. Inside
 * quotes a backslash escapes a quote or another backslash, while the unquoted C:\dir keeps its
 * backslash.
 */
using Zorodes.Engine.DevConsole;

namespace Zorodes.Engine.Tests.DevConsole;

public sealed class ConsoleTokenizerTests
{
    [Theory]
    [InlineData("dice 7", new[] { "dice", "7" })]
    [InlineData("  dice \t 7   ", new[] { "dice", "7" })]
    [InlineData("Cmd_Say \"hello world\"", new[] { "Cmd_Say", "hello world" })]
    [InlineData("say \"she said \\\"hi\\\"\"", new[] { "say", "she said \"hi\"" })]
    [InlineData("say \"back\\\\slash\" C:\\dir", new[] { "say", "back\\slash", "C:\\dir" })]
    [InlineData("say \"\" end", new[] { "say", "", "end" })]
    [InlineData("say pre\"fix mid\"post", new[] { "say", "prefix midpost" })]
    [InlineData("", new string[0])]
    public void SplitsAtWhitespaceOutsideQuotes(string line, string[] expected)
    {
        var tokens = new List<string>();
        Assert.True(ConsoleTokenizer.TryTokenize(line, tokens, out _));
        Assert.Equal(expected, tokens);
    }

    /// <summary>
    /// The second line ends in an escaped quote, which counts as text, so the quote opened earlier
    /// is still open at the end.
    /// </summary>
    [Theory]
    [InlineData("say \"open")]
    [InlineData("say \"escaped end\\\"")]
    public void RefusesUnclosedQuote(string line)
    {
        Assert.False(ConsoleTokenizer.TryTokenize(line, new List<string>(), out var error));
        Assert.Contains("quote", error);
    }
}
