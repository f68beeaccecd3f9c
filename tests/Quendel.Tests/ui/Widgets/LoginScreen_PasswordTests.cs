/*
 * Pins down which passwords and e-mail addresses the login screen accepts, null and empty input
 * included.
 */
using Widgets.Views;

namespace Quendel.Tests.Widgets;

public sealed class LoginScreen_PasswordTests
{
    /// <summary>
    /// Both bounds are inclusive: 4 and 16 characters pass, 3 and 17 fail.
    /// </summary>
    [Theory]
    [InlineData("abc", false)]
    [InlineData("abcd", true)]
    [InlineData("0123456789abcdef", true)]
    [InlineData("0123456789abcdefg", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void PasswordMustBeFourToSixteenCharacters(string? password, bool valid) =>
        Assert.Equal(valid, LoginScreen_Password.IsValidPassword(password));

    /// <summary>
    /// Outer spaces are ignored, but a display name or a trailing dot fails because the address
    /// must equal the whole trimmed text.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", true)]
    [InlineData("  player@example.com  ", true)]
    [InlineData("player@example.com.", false)]
    [InlineData("player@example.com. ", false)]
    [InlineData("Player <player@example.com>", false)]
    [InlineData("player", false)]
    [InlineData("@example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void EmailMustParseToExactlyTheTrimmedText(string? email, bool valid) =>
        Assert.Equal(valid, LoginScreen_Password.IsValidEmail(email));
}
