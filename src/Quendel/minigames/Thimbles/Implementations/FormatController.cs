/*
 * Divides a number by 1000 until it falls below 1000, keeps about three digits and appends the
 * suffix matching the count of divisions.
 */
namespace Thimbles_MiniGame.Implementations;

/// <summary>The compact stake text of the size buttons: 1500 → "1.5K", 2147483647 → "2.15B"; always a point, whatever the language.</summary>
public sealed class FormatController
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    public string FormatNumber(int number)
    {
        // Negative numbers also leave here, as plain digits.
        if (number < 1000) return number.ToString(CultureInfo.InvariantCulture);
        double value = number;
        var suffix = 0;
        do
        {
            value /= 1000d;
            suffix++;
        }
        while (value >= 1000d && suffix < Suffixes.Length - 1);
        string text;
        // The fraction is cut, not rounded: 999999 gives 999.999 and reads "999K" rather than
        // "1000K".
        if (value >= 100d) text = Math.Truncate(value).ToString(CultureInfo.InvariantCulture);
        else
        {
            text = value.ToString(value >= 10d ? "F1" : "F2", CultureInfo.InvariantCulture);
            if (text.Contains('.')) text = text.TrimEnd('0').TrimEnd('.');
        }
        return text + Suffixes[suffix];
    }
}
