/*
 * Builds a ZorodePassController on real data providers, storages and purchase strategies, with a
 * fake economy and recorded rewards. The constructor binds the services, fills the tables and
 * wires the controller but does not start it, so a test can still change Flags or Balances before
 * calling Started. A purchase goes through the buy delegate, which records it and leaves its task
 * pending until Answer settles it. Dispose has to run after each use, since the economy and
 * payment services are bound outside the fixture.
 */
using BattlePass.Implementations;
using BattlePass.Models;
using CalendarBonus.Interfaces;
using Monetization.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.Monetization;
using Quendel.Tests.PassEngine;
using Rewards.Interfaces;
using Shop.Data;
using ZorodePass.Data;
using ZorodePass.Implementations;
using ZorodePass.Interfaces;
using ZorodePass.Models;
using ZorodePass.Strategies;

namespace Quendel.Tests.ZorodePass;

/// <summary>The season pass over real tables and saves, a recorded economy and purchases answered at once.</summary>
internal sealed class PassSeasonFixture : IDisposable
{
    public readonly FakeEconomyStorage Balances = new(new List<string>());
    public readonly BattlePassesStorage Passes = new();
    public readonly ZorodePassStorage Flags = new();
    public readonly CatalogueRewards Rewards = new();
    public readonly ZorodePassMainDataProvider Main = new();
    public readonly ZorodePassRewardDataProvider Levels = new();
    public readonly ZorodePassSeasonDataProvider Seasons = new();
    public readonly List<(ShopData Product, ProductPurchaseArgs Args)> Purchases = new();
    /// <summary>
    /// Runs parallel to Purchases: the same index is the same purchase, so both lists are added to
    /// and removed from together.
    /// </summary>
    private readonly List<TaskCompletionSource<bool>> _answers = new();
    public readonly HeldPaymentPrompts Prompts = new();
    public readonly ZorodePassDataProvider Data;
    public readonly ZorodePassController Pass;

    public PassSeasonFixture(float boost = 0.25f, int paylable = 50, string? plusSku = "zpass_plus", params int[] bpexp)
    {
        // No rubles and 100 dollars: buying a level at a price of 4 leaves 96.
        Balances.Balances = CurrencyContainer.RUB_USD(0, 100);
        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        TestServices.Bind(new GameCurrencyPayment(Prompts, null));
        Passes.SetDataSilent(new BattlePassesModel());
        Flags.SetDataSilent(new ZorodePassSavingModel());
        var main = new List<ZorodePassMainData>
        {
            new() { Name = "PaylableZorodePassExp", Value = (long)paylable }, new() { Name = "PassPlusExpBoost", Value = (double)boost },
            new() { Name = "PassPlusExpBonus", Value = 500L }, new() { Name = "UnlockCondition", Value = 0L },
            new() { Name = "ZorodePassBasicIapId", Value = "zpass_basic" }, new() { Name = "ZorodePassUpgradeIapId", Value = "zpass_upgrade" },
        };
        // With a null SKU the row is left out altogether, which is how a test gets a product that
        // has no SKU setting.
        if (plusSku is not null) main.Add(new() { Name = "ZorodePassPlusIapId", Value = plusSku });
        Main.SetRows(main);
        // BPexp is the experience each level adds, not a running total: 100, 100 and 200 put the
        // thresholds at 100, 200 and 400. The second level has no premium reward, and the first
        // row carries the bonus of 250 experience per block.
        var levels = bpexp.Length > 0 ? bpexp : [100, 100, 200];
        Levels.SetRows(levels.Select((bp, i) => new ZorodePassRewardData
        {
            Level = i + 1, BPexp = bp, RewardsFree = "rub_500", RewardsPass = i == 1 ? "" : "usd_5",
            BonusEventID = i == 0 ? 1 : 0, BonusBPexp = i == 0 ? 250 : 0, BonusReward = i == 0 ? "seeds_100" : null,
        }).ToList());
        Seasons.SetRows([new ZorodePassSeasonData { EventID = "S1", StartDate = "2024-01-01 00:00:00", EndDate = "2030-12-31 23:59:59" }]);
        Data = TestServices.Bind(new ZorodePassDataProvider(Main, Levels));
        var dataLazy = new Lazy<IZorodePassDataProvider>(() => Data);
        var flagsLazy = new Lazy<IZorodePassStorage>(() => Flags);
        Func<ShopData, ProductPurchaseArgs, Task<bool>> buy = (product, args) =>
        {
            Purchases.Add((product, args));
            var answer = new TaskCompletionSource<bool>();
            _answers.Add(answer);
            return answer.Task;
        };
        var strategies = new ZorodePassPurchaseStrategyFactory(new RegularPassPurchaseStrategy { Purchase = buy },
            new PassPlusPurchaseStrategy(dataLazy, flagsLazy) { Purchase = buy }, new UpgradePurchaseStrategy(dataLazy, flagsLazy) { Purchase = buy }, dataLazy);
        // The factory and the controller below get the same Rewards object, so cell claims and
        // season-end grants land in one list.
        var factory = new BattlePassControllerFactory(new Lazy<IBattlePassesStorage>(() => Passes), new Lazy<IRewardController>(() => Rewards));
        Pass = new ZorodePassController(factory, Data, new Lazy<IZorodePassSeasonDataProvider>(() => Seasons), flagsLazy, strategies,
            rewards: new Lazy<IRewardController>(() => Rewards));
    }

    /// <summary>
    /// Experience gained before this call does not count towards progress.
    /// </summary>
    public ZorodePassController Started()
    {
        Pass.Initialize();
        return Pass;
    }

    /// <summary>
    /// Goes through the economy, as a gain in play does, so the pass hears of it as a balance
    /// change and applies its boost. A negative amount lowers the balance.
    /// </summary>
    public void GainBPexp(int amount) => global::Economy.Add(CurrencyContainer.BPexp(amount));

    /// <summary>Answers the oldest waiting purchase.</summary>
    public void Answer(bool bought)
    {
        // Throws when no purchase is waiting. Both entries are removed before SetResult, because
        // continuations may run inside that call and should find the lists already up to date.
        var answer = _answers[0];
        Purchases.RemoveAt(0);
        _answers.RemoveAt(0);
        answer.SetResult(bought);
    }

    public void Dispose()
    {
        // The pass is disposed while the services it was built with are still bound.
        Pass.Dispose();
        TestServices.Unbind<global::EconomyService>();
        TestServices.Unbind<GameCurrencyPayment>();
    }
}
