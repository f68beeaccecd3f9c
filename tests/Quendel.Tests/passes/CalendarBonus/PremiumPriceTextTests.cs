/*
 * Checks how the premium popup puts its price line together from a title, a price and a colour.
 */
using CalendarBonus.Views;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.CalendarBonus;

public sealed class PremiumPriceTextTests
{
    /// <summary>
    /// The colour's green of 0.5 is written as 80, and its alpha of 0.3 does not appear.
    /// </summary>
    [Theory]
    [InlineData("Unlock premium for", "Unlock <color=#FF8000>premium</color> <color=#FF8000>for</color> <color=#FF8000>$1.99</color>")]
    [InlineData("Only", "Only <color=#FF8000>$1.99</color>")]
    public void The_first_word_stays_plain_and_every_later_word_and_the_price_take_the_colour(string preTitle, string expected) =>
        Assert.Equal(expected, CalendarBonusPremiumVersionPopup.PriceText(preTitle, "$1.99", new Color(1f, 0.5f, 0f, 0.3f)));
}
