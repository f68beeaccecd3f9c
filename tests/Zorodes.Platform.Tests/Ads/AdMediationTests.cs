/*
 * Drives the local ad mediation through loading, showing, watching and closing ads, and checks the
 * events, error codes and readiness that result. No real time passes: an ad plays only as far as
 * Tick is told to move it. Two logs, attached before the first call, record rewarded and
 * interstitial events separately, so a test can also see that the other format stayed silent.
 * Failures are produced by switching on properties of the shared Faults object.
 */
using Zorodes.Platform.Ads;

namespace Zorodes.Platform.Tests.Ads;

public sealed class AdMediationTests : PlatformTestBase
{
    private readonly LocalAdMediation _ads;
    private readonly AdEventLog _rewarded;
    private readonly AdEventLog _interstitial;

    public AdMediationTests()
    {
        _ads = new LocalAdMediation(new AdsOptions { AdDurationSeconds = 5f, RevenuePerImpression = 0.002, RevenuePrecision = "estimated" }, Faults);
        _rewarded = new AdEventLog(_ads.Rewarded);
        _interstitial = new AdEventLog(_ads.Interstitial);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "uninitialized", AdErrorCode.NotInitialized)]
    [InlineData(AdFormat.Rewarded, nameof(StandInFaults.AdNotLoaded), AdErrorCode.NoFill)]
    [InlineData(AdFormat.Rewarded, nameof(StandInFaults.Offline), AdErrorCode.NoNetwork)]
    [InlineData(AdFormat.Rewarded, "no unit", AdErrorCode.InvalidAdUnitId)]
    [InlineData(AdFormat.Interstitial, "uninitialized", AdErrorCode.NotInitialized)]
    [InlineData(AdFormat.Interstitial, nameof(StandInFaults.AdNotLoaded), AdErrorCode.NoFill)]
    [InlineData(AdFormat.Interstitial, nameof(StandInFaults.Offline), AdErrorCode.NoNetwork)]
    public void FailedLoadSaysWhyAndLeavesNothingReady(AdFormat format, string scenario, AdErrorCode code)
    {
        if (scenario != "uninitialized") _ads.Initialize(true);
        // The scenario doubles as a property name. "uninitialized" and "no unit" match no
        // property, so GetProperty gives null and no fault is set.
        if (typeof(StandInFaults).GetProperty(scenario) is { } fault) fault.SetValue(Faults, true);
        var unit = scenario == "no unit" ? "" : "unit-1";

        Load(format, unit);

        var log = format == AdFormat.Rewarded ? _rewarded : _interstitial;
        Assert.Equal(["LoadFailed:" + unit], log.Entries);
        Assert.Equal(code, log.LastError!.Code);
        Assert.False(IsReady(format, unit));
    }

    [Fact]
    public void RewardedAdWatchedToTheEndRewardsOnceWhenClosed()
    {
        var overlay = ShowLoadedRewarded("placement-shop");

        Assert.Equal(["Loaded:r1", "Displayed:r1", "RevenuePaid:r1"], _rewarded.Entries);
        Assert.Equal(new AdInfo("r1", AdFormat.Rewarded, "StandIn", 0.002, "estimated") { Placement = "placement-shop" }, _rewarded.LastRevenue);
        Assert.Equal("REWARDED", _rewarded.LastRevenue!.FormatLabel);
        Assert.Equal(5f, overlay.SecondsLeft);
        // Showing uses up the loaded ad, so another show would need a new load.
        Assert.False(_ads.IsRewardedReady("r1"));

        // 2.5 of 5 seconds is a progress of 0.5. The next 3 seconds overshoot to 5.5, and the time
        // left must stop at 0 and not go negative.
        _ads.Tick(2.5f);
        Assert.Equal(0.5f, overlay.Progress);
        _ads.Tick(3f);
        Assert.True(overlay.IsCompleted);
        Assert.Equal(0f, overlay.SecondsLeft);
        // Watching to the end only earns the reward; it is paid out on closing, just before
        // Hidden.
        Assert.DoesNotContain("RewardReceived:r1", _rewarded.Entries);

        Assert.True(overlay.Close());
        // A second close is refused, and neither it nor a further tick may add entries, or the
        // player would be rewarded twice.
        Assert.False(overlay.Close());
        _ads.Tick(1f);

        Assert.Equal(["Loaded:r1", "Displayed:r1", "RevenuePaid:r1", "RewardReceived:r1", "Hidden:r1"], _rewarded.Entries);
        Assert.False(overlay.WasSkipped);
        Assert.Null(_ads.CurrentOverlay);
    }

    [Fact]
    public void RewardedAdClosedEarlyIsASkipWithoutReward()
    {
        var overlay = ShowLoadedRewarded();
        // 0.1 seconds short of the full 5: closing is allowed, but it counts as a skip. The
        // impression revenue has been reported all the same.
        _ads.Tick(4.9f);

        Assert.True(overlay.CanClose);
        Assert.True(overlay.Close());

        Assert.True(overlay.WasSkipped);
        Assert.Equal(["Loaded:r1", "Displayed:r1", "RevenuePaid:r1", "Hidden:r1"], _rewarded.Entries);
    }

    [Fact]
    public void InterstitialOffersItsCloseButtonAfterTheDelay()
    {
        _ads.Initialize(false);
        _ads.LoadInterstitial("i1");
        _ads.ShowInterstitial("i1");
        var overlay = _ads.CurrentOverlay!;

        // Before the delay a close is refused and leaves the overlay open. A click is accepted
        // right away, which is why Clicked comes ahead of Hidden.
        Assert.False(overlay.CanClose);
        Assert.False(overlay.Close());
        overlay.Click();
        _ads.Tick(2f);
        Assert.True(overlay.Close());

        Assert.Equal(["Loaded:i1", "Displayed:i1", "RevenuePaid:i1", "Clicked:i1", "Hidden:i1"], _interstitial.Entries);
        Assert.Empty(_rewarded.Entries);
        Assert.False(_ads.HasUserConsent);
    }

    [Theory]
    [InlineData("not loaded", AdErrorCode.AdNotReady)]
    [InlineData(nameof(StandInFaults.AdFails), AdErrorCode.DisplayFailed)]
    [InlineData("already showing", AdErrorCode.AlreadyShowing)]
    public void ShowThatCannotHappenReportsDisplayFailed(string scenario, AdErrorCode code)
    {
        _ads.Initialize(true);
        if (scenario == "already showing")
        {
            _ads.LoadInterstitial("i1");
            _ads.ShowInterstitial("i1");
        }
        // Loading comes before the fault is set, so the load succeeds and only the show can fail.
        if (scenario != "not loaded") _ads.LoadRewarded("r1");
        if (typeof(StandInFaults).GetProperty(scenario) is { } fault) fault.SetValue(Faults, true);
        var opened = 0;
        // Subscribed after the interstitial has opened, so the count covers the rewarded attempt
        // alone.
        _ads.OverlayOpened += _ => opened++;

        _ads.ShowRewarded("r1");

        Assert.Equal("DisplayFailed:r1", _rewarded.Entries[^1]);
        Assert.Equal(code, _rewarded.LastError!.Code);
        Assert.DoesNotContain("Displayed:r1", _rewarded.Entries);
        Assert.Equal(0, opened);
        // Being blocked by another ad keeps the loaded one for later, whereas a failed display
        // uses it up.
        Assert.Equal(scenario == "already showing", _ads.IsRewardedReady("r1"));
    }

    [Fact]
    public void ThrowingListenerDoesNotStopTheOthers()
    {
        // The throwing listener is added first on purpose. A plain event call would stop at its
        // exception and never reach the counter, so listeners have to be called one at a time.
        _ads.Rewarded.Loaded += (_, _) => throw new InvalidOperationException("listener bug");
        var after = 0;
        _ads.Rewarded.Loaded += (_, _) => after++;
        _ads.Initialize(true);

        _ads.LoadRewarded("r1");

        Assert.Equal(1, after);
        Assert.True(_ads.IsRewardedReady("r1"));
    }

    /// <summary>
    /// Initializes, loads and shows "r1", and returns the overlay handed to OverlayOpened after
    /// checking that it is also the current one. The handler must be attached before the show,
    /// because the event is raised during that call.
    /// </summary>
    private AdOverlay ShowLoadedRewarded(string? placement = null)
    {
        AdOverlay? opened = null;
        _ads.OverlayOpened += o => opened = o;
        _ads.Initialize(true);
        _ads.LoadRewarded("r1");
        Assert.True(_ads.IsRewardedReady("r1"));
        _ads.ShowRewarded("r1", placement);
        Assert.Same(opened, _ads.CurrentOverlay);
        return opened!;
    }

    private void Load(AdFormat format, string unit)
    {
        if (format == AdFormat.Rewarded) _ads.LoadRewarded(unit);
        else _ads.LoadInterstitial(unit);
    }

    private bool IsReady(AdFormat format, string unit) =>
        format == AdFormat.Rewarded ? _ads.IsRewardedReady(unit) : _ads.IsInterstitialReady(unit);
}
