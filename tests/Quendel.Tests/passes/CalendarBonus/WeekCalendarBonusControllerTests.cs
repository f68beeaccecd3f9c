/*
 * Follows the weekly calendar through time: days granted when a saved period ends, claims on the
 * free and premium lines, the premium purchase and the change to a new week. A CalendarFixture
 * supplies the calendar, its saves and the store's answers, and the test clock is moved by hand.
 * Begin starts the calendar, and OneDayPasses moves the clock and runs the frames in which the
 * period's end is noticed. Checks look at the calendar itself, at what was saved and at the
 * rewards the fixture recorded.
 */
using Analytics.Data;
using CalendarBonus.Implementations;
using Quendel.Tests.Scheduling;
using TimeManagement.Data;
using Zorodes.Engine;

namespace Quendel.Tests.CalendarBonus;

/// <summary>The week as a player lives it: days coming with the saved period, claims, premium and the new week.</summary>
public sealed class WeekCalendarBonusControllerTests : FrameTestBase
{
    private readonly CalendarFixture _week;

    // Built after the base has reset the frame loop and set the clock.
    public WeekCalendarBonusControllerTests() => _week = new CalendarFixture();

    public override void Dispose()
    {
        _week.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Runs a frame after Initialize, so the tests look at a calendar that has been through the
    /// frame loop once.
    /// </summary>
    private WeekCalendarBonusController Begin()
    {
        _week.Calendar.Initialize();
        Frame();
        return _week.Calendar;
    }

    /// <summary>One period passes while the game runs: the expiry, then the one-second restart.</summary>
    private void OneDayPasses()
    {
        // Moving the clock does nothing by itself; the frames after it let the expiry be seen. The
        // second move, of two seconds, takes the clock past the one-second restart.
        Clock.Advance(TimeSpan.FromDays(1));
        Frames(12);
        // The clock moves on through the restart second as it does in play.
        Clock.Advance(TimeSpan.FromSeconds(2));
        Frames(12);
    }

    [Fact]
    public void A_first_start_is_day_one_with_its_free_reward_waiting_and_a_saved_period()
    {
        var calendar = Begin();

        Assert.Equal((1, false, true), (calendar.Progress, calendar.IsPremium, calendar.CanClaimReward()));
        Assert.True(_week.TimeSave.TryGet(nameof(ETimeProviderEvent.CalendarBonus), out var period));
        Assert.Equal(TimeSpan.FromDays(1), period!.Duration);
        // The free line is open from the start and the premium line is not.
        Assert.Equal([true, false], _week.Saved.Lines.Select(l => l.IsUnlocked));
    }

    [Fact]
    public void However_many_periods_ran_out_while_closed_a_restart_grants_one_day()
    {
        Begin();
        _week.Calendar.Dispose();
        // Three full periods fit into 3.5 days, yet progress goes from 1 to 2, not to 4. The new
        // period starts at the current time, so the half day left over is not carried on.
        Clock.Advance(TimeSpan.FromDays(3.5));

        _week.Launch();
        var calendar = Begin();

        Assert.Equal(2, calendar.Progress);
        Assert.True(_week.TimeSave.TryGet(nameof(ETimeProviderEvent.CalendarBonus), out var period));
        Assert.Equal(Clock.UtcNow, period!.StartTime);
    }

    [Fact]
    public void Each_period_end_while_running_adds_a_day_redraws_and_starts_the_next_period()
    {
        var calendar = Begin();
        // The handler is added after Begin, so the count covers just the two days that follow and
        // not the first start.
        var redraws = 0;
        calendar.OnProgressChanged += () => redraws++;
        var timer = "";
        calendar.OnTimerChanged += t => timer = t;

        OneDayPasses();
        OneDayPasses();

        Assert.Equal(3, calendar.Progress);
        Assert.Equal(2, redraws);
        Assert.False(_week.Time.IsExpired(ETimeProviderEvent.CalendarBonus));
        Assert.NotEqual("", timer);
    }

    [Fact]
    public void Day_seven_waits_while_a_reward_waits_then_the_next_period_starts_a_new_week()
    {
        var calendar = Begin();
        // Six grants take day one to day seven. Claiming days 1 to 6 leaves the free reward of day
        // seven as the one still waiting.
        for (var i = 0; i < 6; i++) calendar.GrantDailyProgress();
        for (var day = 1; day <= 6; day++) calendar.TryClaimReward((day, 0));

        OneDayPasses();
        Assert.Equal(7, calendar.Progress);

        Assert.True(calendar.TryClaimReward((7, 0)));
        OneDayPasses();

        Assert.Equal(1, calendar.Progress);
        // The new week also wipes the saved claims; otherwise its first day would already count as
        // claimed.
        Assert.All(_week.Saved.Lines.SelectMany(l => l.Rewards), r => Assert.False(r.IsClaimed));
    }

    [Fact]
    public void The_new_week_locks_a_bought_premium_line_again()
    {
        var calendar = Begin();
        calendar.HandleItemPurchased("calendar_premium");
        for (var i = 0; i < 6; i++) calendar.GrantDailyProgress();
        // All rewards must be claimed first, because a waiting reward would hold the calendar on
        // day seven and the new week would not start.
        calendar.ClaimAllRewards();

        OneDayPasses();

        Assert.Equal((1, false), (calendar.Progress, calendar.IsPremium));
    }

    [Fact]
    public void A_premium_line_never_bought_holds_nothing_back()
    {
        var calendar = Begin();
        calendar.GrantDailyProgress();
        calendar.GrantDailyProgress();

        calendar.ClaimAllRewards();

        Assert.False(calendar.CanClaimReward());
        // Progress is 3, so three cells of the premium line are reached and unclaimed. They belong
        // to a locked line and must not make CanClaimReward true, or the badge and the week's end
        // would wait on them.
        Assert.Equal(3, calendar.GetCalendarBonusLines()[1]._rewards.Count(r => r.Value._requiredProgress <= 3 && !r.Value._isClaimed));
    }

    [Fact]
    public void Claim_all_grants_one_box_of_every_waiting_id_with_each_cells_arguments()
    {
        var calendar = Begin();
        calendar.HandleItemPurchased("calendar_premium");
        calendar.GrantDailyProgress();

        calendar.ClaimAllRewards();

        var grant = Assert.Single(_week.Rewards.Grants);
        Assert.Equal(EItemType.Lootbox, grant.Reward.ItemType);
        Assert.Equal(WeekCalendarBonusController.AllRewardsKey, grant.Reward.LocalizedTitleKey);
        // Two days on two lines make four cells, listed line by line: the free rub_500 and
        // seeds_100, then the premium usd_5 and rub_500. The repeated rub_500 stays in twice, as
        // each cell pays for itself.
        Assert.Equal(["rub_500", "seeds_100", "usd_5", "rub_500"], grant.Reward.Payload);
        Assert.Equal((EMechanicDetail.AllRewards, false), (grant.Args.MechanicDetail, grant.Args.FireEvent));
        Assert.Equal([EMechanicDetail.Simple, EMechanicDetail.Simple, EMechanicDetail.Premium, EMechanicDetail.Premium], grant.PerItem!.Select(a => a.MechanicDetail));
        Assert.False(calendar.CanClaimReward());
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(7, 1, 6, 1)]
    public void A_cell_is_named_by_its_day_from_one(int day, int line, int level, int savedLine)
    {
        var calendar = Begin();
        calendar.HandleItemPurchased("calendar_premium");
        // The loop starts at one because the calendar already stands on day one: day 1 needs no
        // grant and day 7 needs six.
        for (var i = 1; i < day; i++) calendar.GrantDailyProgress();

        Assert.True(calendar.TryClaimReward((day, line)));

        Assert.True(_week.Saved.Lines[savedLine].Rewards[level].IsClaimed);
        // A second claim of the same cell is refused with a false and an info log, not with an
        // exception.
        Assert.False(calendar.TryClaimReward((day, line)));
        Assert.True(Logs.Contains(LogLevel.Info, "Claim reward failed"));
    }

    [Fact]
    public async Task Premium_unlocks_once_whether_the_purchase_answer_or_the_store_report_comes_first()
    {
        var calendar = Begin();
        bool? told = null;

        Assert.True(await calendar.TryUnlockPremiumAsync(ok => told = ok));
        // The purchase's own answer has unlocked the line already when the store's report for the
        // same product arrives. The report must change nothing and must not start another
        // purchase.
        calendar.HandlePurchasedItem("calendar_premium", fromShop: false);

        Assert.True(told);
        Assert.True(calendar.IsPremium);
        var (product, args) = Assert.Single(_week.Purchases);
        Assert.Equal((EItemType.IAP, "calendar_premium"), (product.PriceCurrency, product.Sku));
        Assert.Equal(("CalendarBonusScreenView", "SpecialOffers", EMechanicDetail.CalendarBonus), (args.PurchaseFrom, args.PurchaseSection, args.MechanicDetail));
    }

    [Fact]
    public async Task A_failed_purchase_or_another_product_leaves_premium_locked()
    {
        var calendar = Begin();
        _week.PurchaseAnswer = false;
        bool? told = null;

        Assert.False(await calendar.TryUnlockPremiumAsync(ok => told = ok));
        // The report names a different product, so it must not open the line that the failed
        // purchase left locked.
        calendar.HandlePurchasedItem("usd_50", fromShop: true);

        Assert.False(told);
        Assert.False(calendar.IsPremium);
    }

    [Fact]
    public void A_period_of_no_length_is_logged_and_a_day_is_used()
    {
        // Needs a fixture of its own, as the period length is fixed when the table is filled. Zero
        // seconds would be a period that ends as it starts; a full day is expected in its place.
        var week = new CalendarFixture(secondsToReset: 0);
        week.Calendar.Initialize();

        Assert.True(week.TimeSave.TryGet(nameof(ETimeProviderEvent.CalendarBonus), out var period));
        Assert.Equal(TimeSpan.FromDays(1), period!.Duration);
        Assert.True(Logs.Contains(LogLevel.Error, "[WeekCalendarBonusController]"));
        week.Dispose();
    }
}
