/*
 * Builds the weekly calendar for tests over in-memory saves, a time provider, a recorded reward
 * controller and a scripted store. The constructor fills the saves and the table once and calls
 * Launch. Launch replaces just the time provider and the calendar, so progress and the running
 * period survive it as they would a restart. The calendar is handed over without Initialize, which
 * the test calls itself.
 */
using BattlePass.Data;
using BattlePass.Implementations;
using BattlePass.Models;
using CalendarBonus.Implementations;
using CalendarBonus.Interfaces;
using Localization.Implementations;
using Quendel.Tests.PassEngine;
using Rewards.Interfaces;
using Shop.Data;
using TimeManagement.Implementations;
using TimeManagement.Interfaces;
using TimeManagement.Models;
using TimeProvider = TimeManagement.Implementations.TimeProvider;

namespace Quendel.Tests.CalendarBonus;

/// <summary>The calendar over real saves and a real time provider; a relaunch keeps both saves.</summary>
internal sealed class CalendarFixture : IDisposable
{
    /// <summary>
    /// A piece before the comma is the day's free reward and the one after it the premium reward.
    /// Day three ends in a comma, so its premium id is empty.
    /// </summary>
    public static readonly string[] Week =
    [
        "rub_500,usd_5", "seeds_100,rub_500", "tickets_1,", "rub_500,seeds_100", "usd_5,tickets_1", "seeds_100,usd_5", "tickets_1,rub_500",
    ];

    public readonly BattlePassesStorage Passes = new();
    public readonly TimeProviderStorage TimeSave = TestServices.Bind(new TimeProviderStorage());
    public readonly CatalogueRewards Rewards = new();
    public readonly WeekCalendarBonusDataProvider Table = new();
    public readonly List<(ShopData Product, ProductPurchaseArgs Args)> Purchases = new();
    /// <summary>The store's answer to every purchase; null leaves them waiting.</summary>
    public bool? PurchaseAnswer = true;
    public TimeProvider Time = null!;
    public WeekCalendarBonusController Calendar = null!;

    public CalendarFixture(int secondsToReset = 86400, string[]? rewards = null)
    {
        Passes.SetDataSilent(new BattlePassesModel());
        TimeSave.SetDataSilent(new TimeProviderModel());
        // Just the first row carries the SKU, the enabled flag and the period length. Levels and
        // requirements run from 1, so row 0 is day one.
        Table.SetRows((rewards ?? Week).Select((r, i) => new CalendarBonusData
        {
            Level = i + 1, Requirement = i + 1, Rewards = r,
            SKU = i == 0 ? "calendar_premium" : "", Enabled = i == 0, SecondsToReset = i == 0 ? secondsToReset : 0,
        }).ToList());
        Launch();
    }

    /// <summary>A new process: a new time provider and calendar over the same saves.</summary>
    public WeekCalendarBonusController Launch()
    {
        // The calendar goes before the time provider it works with. On the first call from the
        // constructor both are still null, hence the null checks.
        Calendar?.Dispose();
        Time?.Dispose();
        Time = TestServices.Bind(new TimeProvider(TimeSave, TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>()))));
        Time.Initialize();
        var factory = new BattlePassControllerFactory(new Lazy<IBattlePassesStorage>(() => Passes), new Lazy<IRewardController>(() => Rewards));
        Calendar = new WeekCalendarBonusController(factory, new Lazy<ITimeProvider>(() => Time), Table, new Lazy<IRewardController>(() => Rewards),
            (product, args) =>
            {
                Purchases.Add((product, args));
                // With no answer set, the returned task does not complete, which keeps the
                // purchase pending.
                return PurchaseAnswer is { } answer ? Task.FromResult(answer) : new TaskCompletionSource<bool>().Task;
            });
        return Calendar;
    }

    public BattlePassSavingModel Saved => Passes.GetBattlePassSavingModel(WeekCalendarBonusController.ID);

    public void Dispose()
    {
        Calendar.Dispose();
        Time.Dispose();
    }
}
