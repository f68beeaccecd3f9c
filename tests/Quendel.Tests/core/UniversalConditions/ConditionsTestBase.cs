/*
 * Builds the fixture on which the condition tests run: a real controller holding real conditions
 * over fake data. The constructor fixes the clock, binds an economy service over the fake
 * balances, and then creates the controller with its conditions. Tests change State, Balances or
 * Stats and see the effect at the next evaluation, since the conditions reach them through lazies
 * or bound services.
 */
using PlayerStats.Implementations;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using UniversalConditions.Data;
using UniversalConditions.Implementations;
using UniversalConditions.Interfaces;

namespace Quendel.Tests.UniversalConditions;

/// <summary>A controller over every condition kind, reading a fake player state and fake balances.</summary>
public abstract class ConditionsTestBase : StaticsTestBase
{
    protected static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    protected readonly FakePlayerState State = new();
    protected readonly FakeEconomyStorage Balances = new(new List<string>());
    protected readonly PlayerStatsStorage Stats = TestServices.Bind(new PlayerStatsStorage());
    protected readonly UniversalConditionsController Controller;

    protected ConditionsTestBase()
    {
        // Age conditions measure against this clock, so tests place events relative to Now and get
        // exact hours and days.
        TimeManager.Clock = new ManualClock(Now);
        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        // The composite conditions need the controller, which in turn needs them in its
        // constructor. The lazy breaks that circle, provided nobody reads its value before
        // Controller is assigned.
        Lazy<IUniversalConditionsController> self = new(() => Controller!);
        Controller = TestServices.Bind(new UniversalConditionsController(null, new List<IUniversalCondition>
        {
            new CompositeAllCondition(self),
            new CompositeAnyCondition(self),
            new ReachMapCondition(new(() => State)),
            new DaysInGameCondition(new(() => State)),
            new QuestCompleteCondition(new(() => State)),
            new PlayerComebackCondition(new(() => State)),
            new PurchaseTypeMadeCondition(new(() => State), new(() => State)),
            new TotalPurchaseValueCondition(new(() => State)),
            new LastPurchaseCondition(new(() => State), new(() => State)),
            new LastPurchaseIDCondition(new(() => State)),
            new LostRowCondition(new(() => State)),
            new AccountAgeCondition(new(() => Stats)),
            new CurrencyBalanceCondition(),
            new HasZorodeCondition(new(() => State.Zorodes)),
            new HasZorodeLevelCondition(new(() => State.Zorodes)),
        }));
    }

    /// <summary>
    /// The defaults leave a row with value 0 and an empty operator, which compares as "at least 0".
    /// </summary>
    protected static UniversalConditionsData Row(string id, string type, string item = "", int value = 0, string op = "") =>
        new() { ConditionID = id, ConditionType = type, ConditionItem = item, ConditionValue = value, ConditionOperator = op };

    /// <summary>Loads the rows, then evaluates the first one's id.</summary>
    protected bool Holds(params UniversalConditionsData[] rows)
    {
        // The row under test must come first and rows it refers to after it; a call without rows
        // fails at rows[0].
        Controller.Load(rows);
        return Controller.IsConditionSatisfied(rows[0].ConditionID);
    }
}
