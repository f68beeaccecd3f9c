/*
 * Runs two store review controllers against one LocalReviewService whose request and launch stages
 * fail on demand through the shared StandInFaults. The service and the second controller get a
 * clock that reads the _now field, so a test moves time by assigning that field. Errors are
 * captured from construction until Dispose, and the tests tell from them which stage was reached.
 */
using Review.Implementations;
using Zorodes.Engine;
using Zorodes.Platform;
using Zorodes.Platform.Stores;

namespace Quendel.Tests.Review;

/// <summary>The store review flows over the review stand-in and its failure switches.</summary>
public sealed class ReviewControllerTests : IDisposable
{
    private readonly StandInFaults _faults = new();
    private readonly LocalReviewService _store;
    private readonly LogCapture _logs = Log.Capture();
    private DateTime _now = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public ReviewControllerTests() => _store = new LocalReviewService(StoreNames.GooglePlay, _faults, () => _now);

    public void Dispose() => _logs.Dispose();

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "RequestReviewFlow error. Code: ")]
    [InlineData(false, true, "LaunchReviewFlow error. Code: ")]
    public async Task The_first_store_counts_every_request_and_logs_a_failed_stage(bool failRequest, bool failLaunch, string? error)
    {
        _faults.FailReviewRequest = failRequest;
        _faults.FailReviewLaunch = failLaunch;
        var review = new GooglePlayReviewController(_store);
        var requested = 0;
        review.OnReviewRequested += () => requested++;

        await review.RequestReview();

        // The event counts requests, not successes: it fires once even when the request stage or
        // the launch stage fails.
        Assert.Equal(1, requested);
        if (error is null) Assert.Empty(_logs.Errors);
        else Assert.Contains(_logs.Errors, e => e.StartsWith(error));
    }

    [Fact]
    public async Task The_second_store_asks_for_a_new_ticket_after_a_failed_launch_and_never_contacts_a_store_it_cannot_start()
    {
        var review = new RuStoreReviewController(_store, () => _now);
        _faults.FailReviewLaunch = true;
        await review.RequestReview();
        _faults.FailReviewLaunch = false;
        // The clock lambdas read the field on each call, so the same controller sees the later
        // time without being rebuilt.
        _now = _now.AddMinutes(3);
        // With only the request stage failing now, a RequestReviewFlow error shows that the
        // controller went back to the store for a ticket.
        _faults.FailReviewRequest = true;

        await review.RequestReview();

        // The failed launch spent the ticket, so the second request had to ask the store again.
        Assert.Contains(_logs.Errors, e => e.StartsWith("[RuStoreReviewController]: RequestReviewFlow error: "));
        Assert.Contains("[RuStoreReviewController]: RequestReviewFlow failed", _logs.Errors);

        var broken = new RuStoreReviewController(_store, () => _now) { InitSdk = static () => false };
        var requested = 0;
        broken.OnReviewRequested += () => requested++;
        // Drops the errors of the first controller, because the list below is compared exactly.
        _logs.Clear();
        await broken.RequestReview();
        Assert.Equal(1, requested);
        // FailReviewRequest is still on, so going on to the store would have added a request error
        // after these two lines.
        Assert.Equal(["[RuStoreReviewController]: Init returned false", "[RuStoreReviewController]: SDK init failed"], _logs.Errors);
    }
}
