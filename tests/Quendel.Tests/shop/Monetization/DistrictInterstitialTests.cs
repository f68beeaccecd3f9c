/*
 * Checks that DistrictInterstitial.Show runs the callback it is given exactly once, with or
 * without an ad on screen. The constructor builds the local ad mediation and binds premium data;
 * StartAds then binds an AdManager over that mediation, and the last test leaves this step out.
 */
using Monetization.Ads;
using Premium.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Platform;
using Zorodes.Platform.Ads;

namespace Quendel.Tests.Monetization;

/// <summary>The interstitial after a district change never holds back the district overview.</summary>
public sealed class DistrictInterstitialTests : FrameTestBase
{
    private readonly StandInFaults _faults = new();
    private readonly LocalAdMediation _sdk;
    private readonly PremiumStorage _premium = new();

    public DistrictInterstitialTests()
    {
        _sdk = new LocalAdMediation(new AdsOptions(), _faults);
        _ = TestServices.Bind(new PremiumDataProvider(null, _premium));
    }

    /// <summary>
    /// The build environment goes into the config before Init, so the manager and the later Show
    /// both run under it.
    /// </summary>
    private void StartAds(EBuildEnvironment build)
    {
        Game._config = new GameConfigSO { BuildEnvironment = build };
        var manager = TestServices.Bind(new GameObject("AdManager").AddComponent<AdManager>());
        manager.Install(_sdk, null, null);
        manager.Init();
    }

    [Theory]
    [InlineData(EBuildEnvironment.Dev, false, false, false)]
    [InlineData(EBuildEnvironment.Prod, false, false, true)]
    [InlineData(EBuildEnvironment.Prod, true, false, false)]
    [InlineData(EBuildEnvironment.Prod, false, true, false)]
    public void The_overview_runs_once_whether_the_interstitial_shows_fails_or_is_skipped(EBuildEnvironment build, bool noFill, bool premium,
        bool adOnScreen)
    {
        _faults.AdNotLoaded = noFill;
        _premium.SetPremium(premium, Start);
        StartAds(build);
        var overviews = 0;

        DistrictInterstitial.Show(() => overviews++);

        // No frame has run since Show, so a count of 1 means the callback ran inside the call,
        // even in the row that leaves an ad overlay open.
        Assert.Equal(1, overviews);
        Assert.Equal(adOnScreen, _sdk.CurrentOverlay is not null);
    }

    [Fact]
    public void Without_an_ad_manager_the_overview_runs_at_once()
    {
        var overviews = 0;
        DistrictInterstitial.Show(() => overviews++);
        // A null callback has to be accepted; an exception here would fail the test.
        DistrictInterstitial.Show(null);
        Assert.Equal(1, overviews);
    }
}
