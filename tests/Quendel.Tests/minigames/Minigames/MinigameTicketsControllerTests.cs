/*
 * Exercises ticket refill, the timer, the daily ad limit and spending on a clock that moves only
 * when a test advances it. The refill interval is a day divided by the daily count, four hours for
 * the fixture's default of six. Most checks pair the balance with the stored claim time, because
 * the next boundary is worked out from that time.
 */
using Minigames.Cheats;
using Zorodes.Engine;

namespace Quendel.Tests.Minigames;

public sealed class MinigameTicketsControllerTests
{
    /// <summary>
    /// Six a day means four-hour intervals: 9 hours hold two, adding 2 and moving the claim time by
    /// 8, with the odd hour kept. At 24 hours six intervals pass but only 5 fit under the cap, and
    /// the time still moves by 24. A balance of 7 over a cap of 5 is not cut. A daily count of 0 or
    /// below acts as one a day, so 47 hours give 1.
    /// </summary>
    [Theory]
    // daily tickets, hours away, balance, cap -> added, claim time moved (hours)
    [InlineData(6, 9.0, 1, 5, 2, 8.0)]
    [InlineData(6, 3.9, 1, 5, 0, 0.0)]
    [InlineData(6, 24.0, 0, 5, 5, 24.0)]
    [InlineData(6, 9.0, 5, 5, 0, 8.0)]
    [InlineData(6, 9.0, 7, 5, 0, 8.0)]
    [InlineData(0, 25.0, 0, 5, 1, 24.0)]
    [InlineData(-3, 47.0, 0, 5, 1, 24.0)]
    public void The_refill_adds_whole_intervals_up_to_the_cap_and_moves_the_claim_time_by_all_of_them(int daily, double hours, int balance, int cap,
        int added, double moved)
    {
        using var f = new TicketsFixture(maxTickets: cap, dailyTickets: daily, balance: balance);
        f.Clock.Advance(TimeSpan.FromHours(hours));

        f.Controller.Refill(f.Clock.UtcNow);

        Assert.Equal(balance + added, f.Tickets);
        Assert.Equal(TicketsFixture.Start.AddHours(moved), f.Storage.LastTicketClaimTime);
    }

    /// <summary>
    /// A claim time ahead of the clock must neither add tickets nor be rewritten, and the countdown
    /// shows one interval of 4 hours, not the 14 hours to the boundary after it.
    /// </summary>
    [Fact]
    public void A_claim_time_in_the_future_refills_nothing_and_the_countdown_shows_one_interval()
    {
        using var f = new TicketsFixture(balance: 1);
        f.Storage.SetLastTicketClaimTime(TicketsFixture.Start.AddHours(10));

        f.Controller.Refill(f.Clock.UtcNow);

        Assert.Equal(1, f.Tickets);
        Assert.Equal(TicketsFixture.Start.AddHours(10), f.Storage.LastTicketClaimTime);
        Assert.Equal(TimeSpan.FromHours(4), f.Controller.NextBoundary(f.Clock.UtcNow) - f.Clock.UtcNow);
    }

    /// <summary>
    /// One second short of four hours gives nothing, and the missing second gives the first ticket.
    /// </summary>
    [Fact]
    public void The_timer_chain_fires_at_each_boundary_and_keeps_running_at_the_cap()
    {
        using var f = new TicketsFixture(maxTickets: 2);
        f.Controller.StartTimer();
        f.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        f.Controller.Tick();
        Assert.Equal(0, f.Tickets);

        f.Clock.Advance(TimeSpan.FromSeconds(1));
        f.Controller.Tick();
        Assert.Equal(1, f.Tickets);

        // Eight hours hold two intervals, but the cap of 2 leaves room for one ticket.
        f.Clock.Advance(TimeSpan.FromHours(8));
        f.Controller.Tick();
        Assert.Equal(2, f.Tickets);
        // Time at the cap is not banked: the claim time follows the clock.
        Assert.Equal(TicketsFixture.Start.AddHours(12), f.Storage.LastTicketClaimTime);
    }

    /// <summary>
    /// The clock starts at 10:00 UTC on 1 March. Going back 11 hours lands on the previous day and
    /// must not renew the limit; going forward 25 hours lands exactly on midnight of 2 March, which
    /// must.
    /// </summary>
    [Fact]
    public void The_fourth_ad_ticket_of_a_day_is_refused_and_the_limit_renews_at_utc_midnight_but_not_when_the_clock_goes_back()
    {
        using var f = new TicketsFixture(adGames: 3);
        for (var i = 0; i < 4; i++) f.Controller.AddTicketForAd();

        Assert.Equal(3, f.Tickets);
        Assert.Equal(3, f.Storage.MinigameTicketsAdWatchedToday);
        Assert.Contains(f.Logs.Messages, m => m.Message == "Minigames.Implementations.MinigameTicketsController: no ad tickets available. Use AdTicketsAvailable first.");
        Assert.False(f.Controller.AdTicketsAvailable());

        f.Clock.Advance(TimeSpan.FromHours(-11));
        Assert.False(f.Controller.AdTicketsAvailable());

        f.Clock.Advance(TimeSpan.FromHours(25));
        Assert.True(f.Controller.AdTicketsAvailable());
        // Asking for availability has also cleared the count and stored the new reset date, so the
        // check is not a pure read.
        Assert.Equal(0, f.Storage.MinigameTicketsAdWatchedToday);
        Assert.Equal(new DateTime(2026, 3, 2, 0, 0, 0, DateTimeKind.Utc), f.Storage.LastAdWatchResetDate);
    }

    /// <summary>
    /// 30 seconds is kept. 20000 exceeds the 14400 seconds of a four-hour interval and is cut to
    /// it, while 0 puts the boundary at this moment, so the next one is a full interval away.
    /// </summary>
    [Theory]
    // seconds before the next ticket asked -> seconds until the next boundary
    [InlineData(30, 30)]
    [InlineData(0, 14400)]
    [InlineData(20000, 14400)]
    public void Setting_the_time_before_the_next_ticket_is_cut_to_one_interval(int asked, int expected)
    {
        using var f = new TicketsFixture();

        f.Controller.SetTimeBeforeNextTicket(TimeSpan.FromSeconds(asked));

        Assert.Equal(TimeSpan.FromSeconds(expected), f.Controller.NextBoundary(f.Clock.UtcNow) - f.Clock.UtcNow);
    }

    /// <summary>
    /// Whole days are dropped: 25 hours becomes 1 hour, and 23:59 plus 60 seconds is exactly 24
    /// hours and becomes zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 30)]
    [InlineData(25, 0, 0, 3600)]
    [InlineData(23, 59, 60, 0)]
    public void The_reset_time_command_takes_its_span_as_a_time_of_day(int h, int m, int s, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), MinigameHubCheats.TimeOfDay(new TimeSpan(h, m, s)));

    /// <summary>A spend counts (for goals and analytics) only the tickets it took.</summary>
    [Theory]
    [InlineData(3, 1, 2, 1)]
    [InlineData(2, 5, 0, 2)]
    [InlineData(0, 1, 0, 0)]
    public void A_spend_takes_what_the_balance_holds_and_counts_only_that(int balance, int removed, int left, int counted)
    {
        using var f = new TicketsFixture(balance: balance);
        // The tickets fixture binds the economy services only, so the event bus that carries the
        // spend event is bound here.
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        var spent = new List<int>();
        MEvent.Subscribe<PlayEvent_Spend>(this, e => spent.Add(e.amount));

        f.Controller.RemoveTicket(removed);

        Assert.Equal(left, f.Tickets);
        // Summing lets the empty balance pass whether no event is raised or one with amount 0.
        Assert.Equal(counted, spent.Sum());
    }
}
