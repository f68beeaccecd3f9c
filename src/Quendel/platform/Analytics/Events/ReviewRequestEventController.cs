/*
 * Sends a bare event, without the common parameters, each time the review controller raises
 * OnReviewRequested.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Review_Request" at every review request, failed ones included.</summary>
public sealed class ReviewRequestEventController(IAnalyticsEventDispatcher dispatcher, IReviewController review) : AbstractEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => review.OnReviewRequested += OnReviewRequested, () => review.OnReviewRequested -= OnReviewRequested);

    private void OnReviewRequested()
    {
        // The inherited Send takes parameters, so this overload needs its own guard to keep
        // exceptions from the raiser.
        try { AnalyticsEventDispatcher.LogEvent("Review_Request"); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, "[ReviewRequestEventController] Review_Request"); }
    }
}
