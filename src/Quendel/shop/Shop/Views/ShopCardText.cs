/*
 * Fills the amount tag in a card title from the first run of digits in the product id; without a
 * tag, or a number that fits an int, the name comes back unchanged.
 */
using System.Text.RegularExpressions;

namespace Shop.Views;

/// <summary>Card titles: "{amount}" becomes the amount the product id holds, times the card's modifier.</summary>
public static partial class ShopCardText
{
    public const string AmountTag = "{amount}";

    public static string Title(string name, string productId, float modifier)
    {
        if (!name.Contains(AmountTag)) return name;
        var digits = FirstNumber().Match(productId);
        if (!digits.Success || !int.TryParse(digits.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)) return name;
        // For "pack_500_2" and a modifier of 1.5, 500 is matched and the tag becomes 750.
        var total = amount * modifier;
        return name.Replace(AmountTag, total.ToString(CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex FirstNumber();
}
