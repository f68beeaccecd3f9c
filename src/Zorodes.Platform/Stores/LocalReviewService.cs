/*
 * Simulates a store's two-step review flow. RequestReviewFlowAsync issues a ReviewInfo stamped
 * with the injected clock, and LaunchReviewFlowAsync uses it up and raises ReviewShown for the UI.
 * Both finish synchronously and report configured faults as error codes.
 */
using Zorodes.Engine;

namespace Zorodes.Platform.Stores;

public sealed class LocalReviewService : IReviewService
{
    private readonly StandInFaults _faults;
    private readonly Func<DateTime> _utcNow;

    public LocalReviewService(string storeName, StandInFaults faults, Func<DateTime> utcNow)
    {
        StoreName = storeName;
        _faults = faults;
        _utcNow = utcNow;
    }

    public string StoreName { get; }

    public event Action<ReviewPrompt>? ReviewShown;

    public Task<ReviewFlowResult> RequestReviewFlowAsync()
    {
        // Offline is tested first, so it decides the code when both faults are set.
        if (_faults.Offline) return Task.FromResult(new ReviewFlowResult(ReviewErrorCode.PlayStoreNotFound, null));
        if (_faults.FailReviewRequest) return Task.FromResult(new ReviewFlowResult(ReviewErrorCode.ErrorRequestingFlow, null));
        return Task.FromResult(new ReviewFlowResult(ReviewErrorCode.NoError, new ReviewInfo(_utcNow())));
    }

    public Task<ReviewResult> LaunchReviewFlowAsync(ReviewInfo info)
    {
        // A ticket serves one launch, as the store's does.
        if (info is null || info.Spent) return Task.FromResult(new ReviewResult(ReviewErrorCode.ErrorLaunchingFlow));
        // Set before the faults are tested: after a launch that failed offline, a retry needs a
        // new ticket.
        info.Spent = true;
        if (_faults.Offline || _faults.FailReviewLaunch) return Task.FromResult(new ReviewResult(ReviewErrorCode.ErrorLaunchingFlow));

        Log.Info($"[LocalReviewService] Review flow of {StoreName} shown");
        // A listener's exception is logged and the launch still reports NoError.
        try { ReviewShown?.Invoke(new ReviewPrompt(StoreName, "Thank you for rating the game!")); }
        catch (Exception ex) { Log.Exception(ex, "[LocalReviewService] ReviewShown listener"); }
        return Task.FromResult(new ReviewResult(ReviewErrorCode.NoError));
    }
}
