/*
 * Checks the two-step review flow: a request yields an info object, and launching with it raises
 * ReviewShown. An info object works for one launch only, and a fault at either step must leave the
 * prompt unshown.
 */
using Zorodes.Platform.Stores;

namespace Zorodes.Platform.Tests.Stores;

public sealed class ReviewServiceTests : PlatformTestBase
{
    [Fact]
    public async Task LaunchedFlowIsShownOnceInTheGame()
    {
        var shown = new List<ReviewPrompt>();
        Services.Reviews.ReviewShown += shown.Add;

        var flow = await Services.Reviews.RequestReviewFlowAsync();
        var first = await Services.Reviews.LaunchReviewFlowAsync(flow.Info!);
        // Launching again with the spent info returns an error and raises no second prompt.
        var reused = await Services.Reviews.LaunchReviewFlowAsync(flow.Info!);

        Assert.True(flow.Ok);
        Assert.True(first.Ok);
        Assert.Equal(ReviewErrorCode.ErrorLaunchingFlow, reused.Error);
        Assert.Equal("GooglePlay", Assert.Single(shown).StoreName);
    }

    /// <summary>
    /// The launch column matters only in the last case; the first two fail at the request, so there
    /// is no info to launch with.
    /// </summary>
    [Theory]
    [InlineData(nameof(StandInFaults.FailReviewRequest), ReviewErrorCode.ErrorRequestingFlow, ReviewErrorCode.NoError)]
    [InlineData(nameof(StandInFaults.Offline), ReviewErrorCode.PlayStoreNotFound, ReviewErrorCode.NoError)]
    [InlineData(nameof(StandInFaults.FailReviewLaunch), ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow)]
    public async Task FailedFlowShowsNothing(string fault, ReviewErrorCode requestError, ReviewErrorCode launchError)
    {
        // Set before the request, since two of these faults act on that step.
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);
        var shown = 0;
        Services.Reviews.ReviewShown += _ => shown++;

        var flow = await Services.Reviews.RequestReviewFlowAsync();

        Assert.Equal(requestError, flow.Error);
        Assert.Equal(requestError == ReviewErrorCode.NoError, flow.Info is not null);
        if (flow.Info is not null) Assert.Equal(launchError, (await Services.Reviews.LaunchReviewFlowAsync(flow.Info)).Error);
        Assert.Equal(0, shown);
    }
}
