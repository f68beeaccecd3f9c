/*
 * Tests the offline income from the measured absence to the payout, the reminder and the popup.
 * Enter writes the saved state, builds a controller around recording fakes and initialises it,
 * which turns the time since the last exit into accumulated seconds. Those seconds are capped by
 * the level's band and pay only for whole intervals, and a claim sets them back to 0. The tests
 * then compare the storage, the recorded claims and the ad calls. Two tests at the end look at the
 * view's buttons and texts.
 */
using Ads.Data;
using Analytics.Data;
using OfflineBonus.Data;
using OfflineBonus.Implementations;
using Quendel.Tests.Achievements;
using Quendel.Tests.FightSpeed;
using Quendel.Tests.Granny;
using Notifications.Data;
using Notifications.Implementations;
using OfflineBonus.Views;
using Quendel.Tests.Notifications;
using Quendel.Tests.Screens;
using Quendel.Tests.SettingsScreen;
using Rewards.Data;
using Rewards.Implementations;
using Rewards.Interfaces;

namespace Quendel.Tests.OfflineBonus;

public sealed class OfflineBonusControllerTests : ScreenFixture
{
    /// <summary>
    /// Pays 100 for each 60 seconds up to 3600 seconds, so at most 60 intervals or 6000, and an ad
    /// doubles it. Most figures expected below follow from this band.
    /// </summary>
    private static readonly OfflineBonusLevelConfigData FirstBand = new()
    {
        MinLevel = 1, MaxLevel = 5, Rubles = 100, LimitSeconds = 3600, AdMultiplier = 2, MinOfflineTimeToShow = 300, IncomeIntervalSeconds = 60,
    };

    private readonly OfflineBonusDataProvider _data = new();
    private readonly OfflineBonusPlayerDataStorage _storage = new();
    private readonly RecordingRewards _rewards = new();
    private readonly FakeAds _ads = new();
    private readonly FakePremium _premium = new();
    /// <summary>
    /// Stays null until a test creates its controller, since the saved state has to be written
    /// first. Dispose therefore allows for null.
    /// </summary>
    private OfflineBonusController? _controller;

    /// <summary>
    /// Two adjoining bands, levels 1 to 5 and 6 to 999. The tests use the first unless they pass a
    /// level, and a level above 999 lies outside both.
    /// </summary>
    public OfflineBonusControllerTests() => _data.Fill([FirstBand, new OfflineBonusLevelConfigData { MinLevel = 6, MaxLevel = 999, Rubles = 500, LimitSeconds = 7200, AdMultiplier = 3, IncomeIntervalSeconds = 60 }]);

    public override void Dispose()
    {
        _controller?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Starts a session as if the player had left secondsAway ago with earlier seconds still
    /// unclaimed. A negative secondsAway puts the exit into the future, which imitates a clock that
    /// was set back.
    /// </summary>
    private OfflineBonusController Enter(int secondsAway, int level = 1, int earlier = 0, OfflineBonusView? view = null)
    {
        _storage.SetAccumulatedOfflineSeconds(earlier);
        _storage.SetLastExitTime(Clock.UtcNow.AddSeconds(-secondsAway));
        _controller = new OfflineBonusController(_data, _storage, view: view, rewardController: new Lazy<IRewardController>(() => _rewards), premium: _premium)
        {
            HeroLevel = () => level,
            AdRewards = () => _ads,
            ShowRewards = rewards =>
            {
                _rewards.Shown.AddRange(rewards);
                return Task.CompletedTask;
            },
        };
        // Has to come after the storage is filled, as this is where the absence is measured and
        // added to the earlier seconds.
        _controller.InitializeOfflineBonus();
        return _controller;
    }

    [Theory]
    [InlineData(1800, 0, 1800, 3000, 6000)]    // 30 minutes away
    [InlineData(18000, 0, 3600, 6000, 12000)]  // 5 hours: capped at the limit
    [InlineData(59, 0, 59, 0, 0)]              // not one whole interval yet
    [InlineData(150, 0, 150, 200, 400)]        // only whole intervals pay
    [InlineData(600, 3300, 3600, 6000, 12000)] // unclaimed earnings add up, still capped
    public void Time_away_accrues_up_to_the_limit_and_pays_per_interval(int away, int earlier, int accumulated, int baseReward, int adReward)
    {
        var controller = Enter(away, earlier: earlier);

        // The storage keeps the odd seconds although they do not pay yet: 150 seconds stay 150
        // while two intervals give 200. With 3300 seconds waiting, another 600 would make 3900 and
        // is cut to 3600.
        Assert.Equal(accumulated, _storage.GetAccumulatedOfflineSeconds());
        Assert.Equal((baseReward, adReward), (controller.BaseReward(), controller.AdReward()));
    }

    [Fact]
    public void Below_one_interval_neither_claim_does_anything_and_the_earnings_wait()
    {
        var controller = Enter(59);

        controller.Claim();
        var claiming = controller.ClaimWithAd();
        Frames(2);

        Assert.True(claiming.IsCompletedSuccessfully);
        Assert.Equal(0, controller.BaseReward());
        Assert.Empty(_rewards.Claims);
        Assert.Empty(_ads.Calls);
        // The 59 seconds must survive the refused claims; clearing them would take away time that
        // a later absence can complete to a whole interval.
        Assert.Equal(59, _storage.GetAccumulatedOfflineSeconds());
    }

    [Fact]
    public void The_plain_claim_pays_the_base_once_and_measures_again_from_the_claim()
    {
        var controller = Enter(1800);
        // Moves the clock on so that the moment of the claim differs from the moment of entry. The
        // tolerance of one second below is smaller than these five, so a time taken at entry would
        // fail.
        Clock.Advance(TimeSpan.FromSeconds(5));

        controller.Claim();

        var claim = Assert.Single(_rewards.Claims);
        // The plain claim is not silent, unlike the base payment of the ad claim.
        Assert.Equal((EItemType.RUB, 3000, false), (claim.reward.ItemType, claim.reward.CountMin, claim.silent));
        Assert.Equal((EMechanicName.OfflineIncome, EMechanicDetail.Simple, "OfflineBonus"), (claim.args!.MechanicName, claim.args.MechanicDetail, claim.args.ObjectName));
        Assert.Equal(0, _storage.GetAccumulatedOfflineSeconds());
        Assert.Equal(Clock.UtcNow, _storage.GetLastExitTime(), TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(false, true, 6000)]  // a watched ad multiplies
    [InlineData(false, false, 3000)] // a failed ad still leaves the base
    [InlineData(true, true, 6000)]   // premium multiplies without an ad
    public void The_ad_claim_pays_the_base_first_and_the_handler_adds_the_rest(bool premium, bool adSucceeds, int shown)
    {
        _premium.Active = premium;
        // The fake is given an answer only when the ad should succeed. Premium uses the same path,
        // with the ad skipped.
        if (adSucceeds) _ads.Answer = [ItemRewardFactory.CreateCurrency(EItemType.RUB, 6000)];
        var controller = Enter(1800);

        var claiming = controller.ClaimWithAd();
        Frames(3);

        Assert.True(claiming.IsCompletedSuccessfully);

        // Exactly one claim of 3000 is recorded here, silent in each case. The remainder belongs
        // to the ad handler, so a controller that claimed 6000 itself would pay the base twice.
        var claim = Assert.Single(_rewards.Claims);
        Assert.Equal((3000, true, EMechanicDetail.Ad), (claim.reward.CountMin, claim.silent, claim.args!.MechanicDetail));
        var call = Assert.Single(_ads.Calls);
        Assert.Equal((EAdTarget.OfflineBonus, premium, 2f), (call.target, call.skip, call.multiplier));
        // The player sees one total: the 6000 from the ad's answer or, when the ad fails, the 3000
        // already paid.
        Assert.Equal([shown], _rewards.Shown.Select(r => r.CountMin));
        Assert.Equal(0, _storage.GetAccumulatedOfflineSeconds());
    }

    [Fact]
    public void A_level_past_every_band_uses_the_last_band()
    {
        var controller = Enter(18000, level: 1500);

        // The second band applies: 18000 seconds are cut to 7200, which is 120 intervals of 500,
        // or 60000.
        Assert.Equal((7200, 60000), (_storage.GetAccumulatedOfflineSeconds(), controller.BaseReward()));
    }

    [Fact]
    public void An_empty_table_pays_nothing_and_accrues_nothing()
    {
        // Replaces the two bands from the constructor with an empty table before the controller is
        // created.
        _data.Fill([]);
        var controller = Enter(1800);

        Assert.Equal((0, 0), (_storage.GetAccumulatedOfflineSeconds(), controller.BaseReward()));
        controller.Claim();
        Assert.True(controller.ShowPopup().IsCompletedSuccessfully);
        Assert.Empty(_rewards.Claims);
        Assert.Contains(Logs.Errors, e => e.Contains("OfflineBonus table is empty", StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_start_with_no_exit_time_accrues_nothing_and_does_not_warn()
    {
        // Built by hand because Enter would write an exit time, and the missing exit time is the
        // case under test.
        _controller = new OfflineBonusController(_data, _storage, rewardController: new Lazy<IRewardController>(() => _rewards), premium: _premium)
        {
            HeroLevel = () => 1,
            AdRewards = () => _ads,
        };
        _controller.InitializeOfflineBonus();

        Assert.Equal((0, 0d), (_storage.GetAccumulatedOfflineSeconds(), _controller.OfflineSecondsOnEntry));
        Assert.DoesNotContain(Logs.Warnings, w => w.StartsWith("[OfflineBonus]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clock_set_back_accrues_nothing_and_warns()
    {
        var controller = Enter(-600, earlier: 120);

        // The 120 seconds earned before stay as they are: the negative absence is neither
        // subtracted nor allowed to clear them.
        Assert.Equal(120, _storage.GetAccumulatedOfflineSeconds());
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[OfflineBonus] Время оффлайн отрицательное", StringComparison.Ordinal));
        // OfflineSecondsOnEntry keeps the raw negative figure, so readers must not assume that it
        // is at least 0.
        Assert.True(controller.OfflineSecondsOnEntry < 0);
    }

    [Theory]
    [InlineData(1800, true)]
    [InlineData(3600, false)]
    public void The_reminder_asks_for_the_time_the_limit_fills_with_the_offline_bonus_id(int away, bool asked)
    {
        var backend = new FakeNotifications();
        var manager = TestServices.Bind(NotificationsManager.Create());
        var records = TestServices.Bind(new NotificationsStorage());
        // The manager gets its storage before Init, and the same storage is read afterwards to see
        // what was scheduled.
        manager.Storage = records;
        manager.Init(backend);
        var controller = Enter(away);

        controller.ScheduleNotification();

        // After 3600 seconds the limit is already full and there is nothing left to announce, so
        // no record may appear.
        Assert.Equal(asked, records.NotificationsSent.Count == 1);
        if (!asked) return;
        var record = records.NotificationsSent[0];
        Assert.Equal((41001, NotificationType.OfflineBonus), (record.Id, record.Type));
        // The reminder is due when the rest of the limit has run: with 1800 of 3600 seconds gone,
        // half an hour from now.
        Assert.Equal(TimeManager.Now.AddSeconds(3600 - away), backend.Sent[0].Time);
        Assert.Equal(OfflineBonusController.NotificationTextOfflineBonusFullKey, backend.Sent[0].Text);
    }

    [Theory]
    [InlineData(false, false, 2f, true, false)] // no ad to watch: only the plain claim
    [InlineData(false, true, 2f, true, true)]   // an ad is ready: both
    [InlineData(true, false, 2f, false, true)]  // premium: only the premium claim
    [InlineData(true, false, 0f, true, false)]  // no multiplier: no doubled claim at all
    public void The_popup_offers_the_claims_the_premium_state_and_the_ads_allow(bool premium, bool adLoaded, float multiplier, bool plain, bool doubled)
    {
        var texts = new FakeTexts();
        // The two templates differ in wording, so the finished text reveals which key the view
        // picked.
        texts.Texts[OfflineBonusView.claimXKey] = "Claim x{0}";
        texts.Texts[OfflineBonusView.claimPremiumKey] = "Premium x{0}";
        var view = OfflineBonusView.Create(texts);
        view.IsPremium = () => premium;
        view.IsRewardedAdLoaded = () => adLoaded;

        view.SetData("30:00 / 1:00:00", 3000, 6000, 0.5f, multiplier);

        // Premium replaces the plain claim only when there is something to multiply. With
        // multiplier 0 the plain button returns, as otherwise the popup would offer no way to
        // claim.
        Assert.Equal((plain, doubled), (view.ClaimButtonShown, view.AdButtonShown));
        Assert.Equal(("x3,000", "x6,000"), (view._baseRewardText!.text, view._adRewardText!.text));
        Assert.Equal(premium ? "Premium x" + multiplier : "Claim x" + multiplier, view._doubleRewardText!.text);
        Assert.Equal(!premium, view._adIcon!.activeSelf);
    }

    [Theory]
    [InlineData(59, false, "0:59 / 1:00:00")]
    [InlineData(1800, true, "30:00 / 1:00:00")]
    public void The_popup_shows_the_time_against_the_limit_and_greys_the_claims_while_nothing_is_earned(int away, bool interactable, string time)
    {
        var view = OfflineBonusView.Create(new FakeTexts());
        Frame();
        var controller = Enter(away, view: view);

        controller.CalculateAndSetViewData();

        // Below one whole interval both buttons are disabled, in line with the controller, which
        // ignores such claims.
        Assert.Equal((interactable, interactable), (view._claimButton!.interactable, view._claimAdButton!.interactable));
        // Progress is the accumulated time over the limit, not over the next interval: 59 seconds
        // give about 0.0164.
        Assert.Equal(away / 3600f, view.Progress, 4);
        Assert.Equal(time, view._offlineTimeText!.text);
    }
}
