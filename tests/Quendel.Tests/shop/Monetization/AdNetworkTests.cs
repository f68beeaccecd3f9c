using Analytics.Data;
using Monetization.Ads;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;
using Zorodes.Platform.Ads;

namespace Quendel.Tests.Monetization;

/// <summary>The ad wrapper over the real ad stand-in, in a production build unless a test says otherwise.</summary>
public sealed class AdNetworkTests : FrameTestBase
{
    private readonly StandInFaults _faults = new();
    private readonly LocalAdMediation _sdk;
    private readonly GameConfigSO _config = new() { BuildEnvironment = EBuildEnvironment.Prod };
    private readonly ApplovinMaxManager _network;
    private readonly List<AdDetailsData> _revenue = new();
    private readonly List<AdDetailsData> _interstitialRevenue = new();
    private readonly List<string> _failures = new();

    public AdNetworkTests()
    {
        // Ads last 5 seconds, so 30 frames of 0.25 (7.5 seconds) watch one to the end and 4 frames
        // (1 second) do not. The 0.02 comes back as the revenue value.
        _sdk = new LocalAdMediation(new AdsOptions { AdDurationSeconds = 5f, RevenuePerImpression = 0.02 }, _faults);
        _network = new ApplovinMaxManager(_sdk, () => _config,
            () => new MaxAdsRuntimeSettingsSo { InterstitialUnitId = "inter-unit", RewardedUnitId = "reward-unit" });
        _network.OnAdRevenuePaid += _revenue.Add;
        _network.OnAdInterstitialRevenuePaid += _interstitialRevenue.Add;
        _network.RewardedShowFailed += _failures.Add;
        // The host ticks the stand-in from the frame loop, as the launcher does.
        PlayerLoop.Register(PlayerLoopTiming.Update, () => _sdk.Tick(Time.unscaledDeltaTime));
    }

    [Fact]
    public void Failed_loads_retry_after_growing_delays_of_game_time_capped_at_64_seconds()
    {
        _faults.AdNotLoaded = true;
        var failures = new List<float>();
        // Subscribed before Init so that the first failure is recorded; seven gaps need eight
        // failures.
        _sdk.Rewarded.LoadFailed += (_, _) => failures.Add(Time.time);
        // Slow motion: the delays are in scaled time, so real time stretches with it.
        Time.timeScale = 0.5f;

        MainThread.Install();
        _network.Init();
        // 1000 real seconds at half speed give 500 of game time, and the seven gaps take 2 + 4 + 8
        // + 16 + 32 + 64 + 64 = 190.
        Frames(4000, 0.25);

        var gaps = failures.Zip(failures.Skip(1), (a, b) => (int)MathF.Round(b - a)).Take(7).ToArray();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], gaps);

        _faults.AdNotLoaded = false;
        // 75 real seconds are 37.5 of game time. Counted from Init, retries fall near 446 and 510,
        // so one lands in this stretch from 500 to about 537, loads and resets the attempt count.
        Frames(300, 0.25);
        Assert.Equal(0, _network.RewardedRetryAttempt);
        Assert.True(_network.IsLoaded(AdType.Reward));
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_pays_once_and_reports_its_revenue()
    {
        _network.Init();
        var results = new List<RewardAdEvent>();

        _network.ShowRewarded(results.Add, "Reward x2", EMechanicName.Map, EMechanicDetail.Granny);
        Frames(30, 0.25);
        Assert.True(_sdk.CurrentOverlay!.Close());

        var only = Assert.Single(results);
        Assert.True(only.success);
        var revenue = Assert.Single(_revenue);
        Assert.Equal(("reward-unit", "Reward x2", EMechanicName.Map, EMechanicDetail.Granny, EAdFormat.Rewarded, "USD", 0.02),
            (revenue.AdUnitName, revenue.UserRewardId, revenue.MechanicName, revenue.MechanicDetails, revenue.EAdFormat, revenue.Currency, revenue.Value));
        Assert.Empty(_failures);
        // The next ad is loaded after the show.
        Assert.True(_network.IsLoaded(AdType.Reward));
    }

    [Fact]
    public async Task A_rewarded_ad_closed_early_fails_once_and_says_why()
    {
        _network.Init();
        // xunit sets its own context after the constructor; the show's continuation belongs to the frame loop.
        MainThread.Install();
        var show = _network.ShowRewardedAsync("Reward x2", EMechanicName.Map, EMechanicDetail.Granny, false);
        Frames(4, 0.25);
        Assert.False(show.IsCompleted);

        Assert.True(_sdk.CurrentOverlay!.Close());
        // One frame lets the awaiting continuation run after the close.
        Frame();

        Assert.True(show.IsCompleted);
        Assert.False((await show).success);
        Assert.Equal([ApplovinMaxManager.ClosedEarlyKey], _failures);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_display_failure_answers_the_waiting_caller_once(bool interstitial, bool rewarded)
    {
        _network.Init();
        // Set after Init, when the ad is already loaded, so the failure comes from the display
        // step.
        _faults.AdFails = true;
        var rewardedResults = new List<RewardAdEvent>();
        var interstitialResults = new List<InterstitialAdEvent>();

        if (rewarded) _network.ShowRewarded(rewardedResults.Add, "Free", EMechanicName.Fight, EMechanicDetail.RestartAdd);
        if (interstitial) _network.ShowInterstitial(interstitialResults.Add);
        Frames(10);

        if (rewarded) Assert.False(Assert.Single(rewardedResults).success);
        if (interstitial) Assert.False(Assert.Single(interstitialResults).success);
    }

    [Fact]
    public void An_interstitial_answers_when_it_is_displayed_and_reports_revenue_without_a_mechanic()
    {
        _network.Init();
        var results = new List<InterstitialAdEvent>();

        _network.ShowInterstitial(results.Add);

        Assert.True(Assert.Single(results).success);
        var revenue = Assert.Single(_interstitialRevenue);
        Assert.Equal((EAdFormat.Interstitial, (EMechanicName)0, (string?)null), (revenue.EAdFormat, revenue.MechanicName, revenue.UserRewardId));
        // The overlay is still open: the callback came on display, with no frame run and no close.
        Assert.NotNull(_sdk.CurrentOverlay);
    }

    [Fact]
    public void Without_a_ready_ad_every_show_fails_at_once()
    {
        _faults.AdNotLoaded = true;
        _network.Init();
        var rewarded = new List<RewardAdEvent>();
        var interstitials = new List<InterstitialAdEvent>();

        _network.ShowRewarded(rewarded.Add, "Reward x2", EMechanicName.Map, EMechanicDetail.Granny);
        _network.ShowInterstitial(interstitials.Add);

        Assert.False(Assert.Single(rewarded).success);
        Assert.Equal((false, "Interstitial unavailable"), (interstitials[0].success, interstitials[0].error));
        // Two shows failed but one key is listed, since RewardedShowFailed reports the rewarded
        // kind.
        Assert.Equal([ApplovinMaxManager.UnavailableKey], _failures);
    }

    /// <summary>
    /// Disabled ads win over both shortcuts: a skipped ad and a Dev build succeed with ads enabled
    /// and fail with them disabled. No ad is loaded in any row, so a success cannot come from a
    /// real show.
    /// </summary>
    [Theory]
    [InlineData(EBuildEnvironment.Dev, false, false, true)]
    [InlineData(EBuildEnvironment.Stage, false, false, true)]
    [InlineData(EBuildEnvironment.Prod, true, false, true)]
    [InlineData(EBuildEnvironment.Prod, true, true, false)]
    [InlineData(EBuildEnvironment.Dev, false, true, false)]
    public async Task Test_builds_and_skipped_ads_succeed_at_once_unless_ads_are_disabled(EBuildEnvironment build, bool skip, bool disabled, bool success)
    {
        _config.BuildEnvironment = build;
        _faults.AdNotLoaded = true;
        _network.Init();
        // The switch is static, not part of this manager, so each row sets it, false included.
        ApplovinMaxManager.SetAdsDisabled(disabled);
        var interstitials = new List<InterstitialAdEvent>();

        var show = _network.ShowRewardedAsync("Reward x2", EMechanicName.Map, EMechanicDetail.Granny, skip);
        // ShowInterstitial takes no skip flag, so the skip rows, both Prod, have no interstitial
        // result to compare.
        if (!skip) _network.ShowInterstitial(interstitials.Add);

        // Checked before any frame runs and before the await, which proves the answer came at
        // once.
        Assert.True(show.IsCompleted);
        Assert.Equal(success, (await show).success);
        if (!skip) Assert.Equal(success, Assert.Single(interstitials).success);
        Assert.Null(_sdk.CurrentOverlay);
        Assert.False(_network.IsLoaded(AdType.Reward));
    }

    public override void Dispose()
    {
        _network.Dispose();
        base.Dispose();
    }
}
