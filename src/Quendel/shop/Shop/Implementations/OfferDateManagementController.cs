/*
 * Reads offer dates as UTC and tests whether the current UTC time lies between two of them.
 */
namespace Shop.Implementations;

public sealed class OfferDateManagementController : IOfferDateManagementController
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public bool TryParseDate(string text, out DateTime date)
    {
        // The exact-format parse runs only when the first reader rejects the text.
        if (FixedDateText.TryReadUniversalSeconds(text, out date)
            || DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out date))
            return true;
        Log.Error("[OfferDateManagementController] Unable to parse date: " + text + "]");
        date = default;
        return false;
    }

    public bool IsOfferAvailableByDate(DateTime start, DateTime end)
    {
        var now = TimeManager.SystemUtcNow;
        // Both ends are inclusive, and a start later than the end never passes.
        return start <= now && now <= end;
    }
}
