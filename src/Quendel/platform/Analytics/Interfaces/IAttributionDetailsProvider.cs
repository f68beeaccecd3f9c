/*
 * Supplies an attribution id, possibly null, and the name of its source.
 */
namespace Analytics.Interfaces;

public interface IAttributionDetailsProvider
{
    string? GetAttributionId();

    string GetAttributionSource();
}
