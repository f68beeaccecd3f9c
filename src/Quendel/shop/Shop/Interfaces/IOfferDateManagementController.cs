namespace Shop.Interfaces;

/// <summary>The dates of timed products, read as UTC in the exact authored format.</summary>
public interface IOfferDateManagementController
{
    bool TryParseDate(string text, out DateTime date);

    /// <summary>True when start ≤ now ≤ end.</summary>
    bool IsOfferAvailableByDate(DateTime start, DateTime end);
}
