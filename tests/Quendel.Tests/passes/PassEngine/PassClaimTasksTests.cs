/*
 * Runs claims on the season pass and on the calendar and compares each task's result with the
 * expected refusal and granted ids. Prepare builds the one fixture a row needs, brings it to the
 * state named by Before, and returns the claim as a delegate that the test then runs. What is
 * judged is therefore the claim made after the preparation, even when the preparation made one
 * itself. The fixture stays in a field until Dispose.
 */
using BattlePass.Models;
using Quendel.Tests.CalendarBonus;
using Quendel.Tests.Scheduling;
using Quendel.Tests.ZorodePass;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.PassEngine;

/// <summary>The passes' claims as tasks: what a claim granted, or the reason it was refused, for a cell and for claim all.</summary>
public sealed class PassClaimTasksTests : FrameTestBase
{
    public enum Flow
    {
        PassFree,
        PassPremium,
        PassAll,
        CalendarFree,
        CalendarPremium,
        CalendarAll,
    }

    public enum Before
    {
        /// <summary>Nothing reached: the pass has no experience, the calendar asks for its second day.</summary>
        Nothing,
        Reached,
        /// <summary>Reached and claimed once already.</summary>
        Claimed,
        /// <summary>The pass never started.</summary>
        NotStarted,
    }

    private CalendarFixture? _calendar;
    private PassSeasonFixture? _pass;

    /// <summary>
    /// Only the fixture that Prepare made is set, hence the null checks. It is disposed before the
    /// base class.
    /// </summary>
    public override void Dispose()
    {
        _calendar?.Dispose();
        _pass?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With 1000 experience the pass is beyond all three thresholds (100, 200 and 400), so claim
    /// all gives three rub_500, while the calendar has only its first day open and gives one. The
    /// premium line is locked in both, so its cells add nothing.
    /// </summary>
    [Theory]
    [InlineData(Flow.PassFree, Before.Reached, PassClaimRefusal.None, "rub_500")]
    [InlineData(Flow.PassFree, Before.Nothing, PassClaimRefusal.NotReached, "")]
    [InlineData(Flow.PassFree, Before.Claimed, PassClaimRefusal.AlreadyClaimed, "")]
    [InlineData(Flow.PassFree, Before.NotStarted, PassClaimRefusal.NotStarted, "")]
    [InlineData(Flow.PassPremium, Before.Reached, PassClaimRefusal.LineLocked, "")]
    [InlineData(Flow.PassAll, Before.Reached, PassClaimRefusal.None, "rub_500,rub_500,rub_500")]
    [InlineData(Flow.PassAll, Before.Nothing, PassClaimRefusal.NothingToClaim, "")]
    [InlineData(Flow.PassAll, Before.NotStarted, PassClaimRefusal.NotStarted, "")]
    [InlineData(Flow.CalendarFree, Before.Reached, PassClaimRefusal.None, "rub_500")]
    [InlineData(Flow.CalendarFree, Before.Nothing, PassClaimRefusal.NotReached, "")]
    [InlineData(Flow.CalendarFree, Before.Claimed, PassClaimRefusal.AlreadyClaimed, "")]
    [InlineData(Flow.CalendarPremium, Before.Reached, PassClaimRefusal.LineLocked, "")]
    [InlineData(Flow.CalendarAll, Before.Reached, PassClaimRefusal.None, "rub_500")]
    [InlineData(Flow.CalendarAll, Before.Claimed, PassClaimRefusal.NothingToClaim, "")]
    public async Task A_claim_answers_what_it_granted_or_why_it_was_refused(Flow flow, Before before, PassClaimRefusal refusal, string granted)
    {
        var claim = Prepare(flow, before);

        var result = await claim();

        Assert.Equal(refusal, result.Refusal);
        Assert.Equal(refusal == PassClaimRefusal.None, result.Claimed);
        Assert.Equal(granted, string.Join(",", result.Granted));
    }

    private Func<Task<PassClaimResult>> Prepare(Flow flow, Before before)
    {
        if (flow is Flow.CalendarFree or Flow.CalendarPremium or Flow.CalendarAll)
        {
            _calendar = new CalendarFixture();
            var calendar = _calendar.Calendar;
            calendar.Initialize();
            // Day 1 can be claimed as soon as the calendar is initialized, so asking for day 2 is
            // what produces NotReached. Calendar days count from 1, whereas the pass cells below
            // count levels from 0.
            var day = before == Before.Nothing ? 2 : 1;
            Func<Task<PassClaimResult>> claim = flow switch
            {
                Flow.CalendarFree => () => calendar.ClaimRewardAsync((day, 0)),
                Flow.CalendarPremium => () => calendar.ClaimRewardAsync((day, 1)),
                _ => calendar.ClaimAllRewardsAsync,
            };
            if (before == Before.Claimed) claim().Forget();
            return claim;
        }
        _pass = new PassSeasonFixture();
        var pass = _pass.Pass;
        // The pass ignores experience gained before Initialize, so the start has to come before
        // the gain.
        if (before != Before.NotStarted) pass.Initialize();
        if (before is Before.Reached or Before.Claimed) _pass.GainBPexp(1000);
        Func<Task<PassClaimResult>> passClaim = flow switch
        {
            Flow.PassFree => () => pass.ClaimRewardAsync((0, 0)),
            Flow.PassPremium => () => pass.ClaimRewardAsync((0, 1)),
            _ => pass.ClaimAllRewardsAsync,
        };
        // This first claim is not awaited, and the test claims again right after it.
        // AlreadyClaimed can only come back if the first claim has marked its cell by then.
        if (before == Before.Claimed) passClaim().Forget();
        return passClaim;
    }
}
