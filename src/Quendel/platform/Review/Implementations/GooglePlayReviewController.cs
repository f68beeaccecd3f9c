/*
 * Runs the store review in two steps: a flow request that yields a ReviewInfo, then a launch that
 * uses it. An error at either step is logged, not returned, and the info is not kept, so each
 * request starts from the first step.
 */
using Zorodes.Platform.Stores;

namespace Review.Implementations;

public sealed class GooglePlayReviewController : IReviewController
{
    private readonly IReviewService _reviewManager;

    public GooglePlayReviewController(IReviewService reviewManager) => _reviewManager = reviewManager;

    public event Action? OnReviewRequested;

    public async Task RequestReview()
    {
        OnReviewRequested?.Invoke();
        var flow = await _reviewManager.RequestReviewFlowAsync();
        if (flow.Error != ReviewErrorCode.NoError)
        {
            Log.Error("RequestReviewFlow error. Code: " + flow.Error);
            return;
        }
        // Checked apart from the error code, because the launch needs an info even when no error
        // was reported.
        if (flow.Info is null)
        {
            Log.Error("Platform_Android: Received null ReviewInfo from request!");
            return;
        }
        var launch = await _reviewManager.LaunchReviewFlowAsync(flow.Info);
        if (launch.Error != ReviewErrorCode.NoError) Log.Error("LaunchReviewFlow error. Code: " + launch.Error);
    }
}
