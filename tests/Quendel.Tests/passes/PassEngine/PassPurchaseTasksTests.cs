/*
 * Buys each premium tier of the calendar and the season pass and checks that the task, the
 * callback and the unlocked state agree. Begin builds the fixture, starts the purchase and settles
 * its answer; Report then repeats a successful purchase as the store would. After one Frame the
 * purchase must have ended, and only then are the results compared. A throwing callback is the
 * special case: the task has to end as faulted, and the failure has to be logged under the name of
 * the test that started it.
 */
using Quendel.Tests.CalendarBonus;
using Quendel.Tests.Scheduling;
using Quendel.Tests.ZorodePass;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.PassEngine;

/// <summary>
/// The passes' purchases as tasks: the task answers what the caller's callback heard, and a callback that throws
/// faults the task for whoever started it, with the bought tier unlocked once all the same.
/// </summary>
public sealed class PassPurchaseTasksTests : FrameTestBase
{
    public enum Flow
    {
        CalendarPremium,
        RegularPass,
        PassPlus,
        Upgrade,
    }

    public enum Answer
    {
        Bought,
        Refused,
        CallbackThrows,
    }

    private CalendarFixture? _calendar;
    private PassSeasonFixture? _pass;

    public override void Dispose()
    {
        _calendar?.Dispose();
        _pass?.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(Flow.CalendarPremium, Answer.Bought)]
    [InlineData(Flow.CalendarPremium, Answer.Refused)]
    [InlineData(Flow.CalendarPremium, Answer.CallbackThrows)]
    [InlineData(Flow.RegularPass, Answer.Bought)]
    [InlineData(Flow.RegularPass, Answer.Refused)]
    [InlineData(Flow.RegularPass, Answer.CallbackThrows)]
    [InlineData(Flow.PassPlus, Answer.Bought)]
    [InlineData(Flow.PassPlus, Answer.Refused)]
    [InlineData(Flow.PassPlus, Answer.CallbackThrows)]
    [InlineData(Flow.Upgrade, Answer.Bought)]
    [InlineData(Flow.Upgrade, Answer.CallbackThrows)]
    public async Task The_task_answers_as_the_callback_heard_and_a_throwing_callback_faults_it_at_its_start(Flow flow, Answer answer)
    {
        var bought = answer != Answer.Refused;
        // Null means the callback was not called, so the comparison with bought below also fails
        // when nobody was told.
        bool? heard = null;
        Action<bool> callback = ok =>
        {
            heard = ok;
            if (answer == Answer.CallbackThrows) throw new InvalidOperationException("the caller's step broke");
        };

        var purchase = Begin(flow, callback, bought);
        // Forget hands a failure of the task to the log, which the CallbackThrows rows read below.
        // A refused purchase is not reported again, because the report itself would unlock the
        // tier.
        purchase.Forget();
        // The store reports the purchase a second time, as it does after a restore.
        if (bought) Report(flow);
        Frame();

        Assert.True(purchase.IsCompleted, "the purchase never ended");
        Assert.Equal(bought, heard);
        if (answer == Answer.CallbackThrows)
        {
            Assert.True(purchase.IsFaulted);
            // The expected text contains the names of this class and this method, so renaming
            // either one means changing the text as well.
            Assert.True(Logs.Contains(LogLevel.Error, "[PassPurchaseTasksTests] The_task_answers_as_the_callback_heard_and_a_throwing_callback_faults_it_at_its_start started a task that failed"));
        }
        else Assert.Equal(heard, await purchase);
        Assert.Equal(bought, Unlocked(flow));
        // Pass Plus's bonus experience comes once, however often the purchase is reported.
        if (flow is Flow.PassPlus or Flow.Upgrade) Assert.Equal(bought ? 500 : 0, _pass!.Pass.Progress);
    }

    /// <summary>
    /// The calendar fixture is given its answer before the purchase starts, while the season
    /// fixture holds the purchase open until Answer is called. Answer therefore has to come after
    /// the TryUnlock call, or there would be no waiting purchase to settle.
    /// </summary>
    private Task<bool> Begin(Flow flow, Action<bool> callback, bool bought)
    {
        if (flow == Flow.CalendarPremium)
        {
            _calendar = new CalendarFixture { PurchaseAnswer = bought };
            _calendar.Calendar.Initialize();
            return _calendar.Calendar.TryUnlockPremiumAsync(callback);
        }
        _pass = new PassSeasonFixture();
        var pass = _pass.Started();
        var purchase = flow switch
        {
            Flow.RegularPass => pass.TryUnlockPremiumAsync(callback),
            Flow.PassPlus => pass.TryUnlockPassPlusAsync(callback),
            _ => pass.TryUnlockUpgradeAsync(callback),
        };
        _pass.Answer(bought);
        return purchase;
    }

    /// <summary>
    /// Uses the fixture that Begin created, so it must run after Begin. The ids for the pass are
    /// the SKUs that PassSeasonFixture puts in its settings rows.
    /// </summary>
    private void Report(Flow flow)
    {
        switch (flow)
        {
            case Flow.CalendarPremium: _calendar!.Calendar.HandlePurchasedItem("calendar_premium", fromShop: false); break;
            case Flow.RegularPass: _pass!.Pass.HandlePurchasedItem("zpass_basic", fromShop: false); break;
            case Flow.PassPlus: _pass!.Pass.HandlePurchasedItem("zpass_plus", fromShop: false); break;
            default: _pass!.Pass.HandlePurchasedItem("zpass_upgrade", fromShop: false); break;
        }
    }

    /// <summary>
    /// Pass Plus and the upgrade both end in the premium pass, so they share one check.
    /// </summary>
    private bool Unlocked(Flow flow) => flow switch
    {
        Flow.CalendarPremium => _calendar!.Calendar.IsPremium,
        Flow.RegularPass => _pass!.Pass.HasRegularPass,
        _ => _pass!.Pass.HasPremiumPass,
    };
}
