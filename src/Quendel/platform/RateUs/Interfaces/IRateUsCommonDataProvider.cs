/*
 * The minimums for asking for a review, filled by data initialisation.
 */
namespace RateUs.Interfaces;

public interface IRateUsCommonDataProvider : IDataInitializable
{
    int MinSessionMinutes { get; }
    int MinHeroLevel { get; }
    int MinZorodeCount { get; }
    int MinZorodeLevel { get; }
}
