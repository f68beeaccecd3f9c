/*
 * The goals that trigger a review, filled by data initialisation.
 */
namespace RateUs.Interfaces;

public interface IRateUsEventsDataProvider : IDataInitializable
{
    IReadOnlyList<EventTrackerInfo> EventGoals { get; }
}
