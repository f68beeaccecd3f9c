using Authority.Interfaces;
using Dice.Interfaces;

namespace Quendel.Tests.LegacySave;

/// <summary>An authority multiplier and a double throw fixed by the test.</summary>
public sealed class FixedIncomeFactors(float profit, bool rolledDouble) : IAuthorityProfit, IDoubleThrowState
{
    public float Profit { get; set; } = profit;

    public bool HasRolledDouble { get; set; } = rolledDouble;

    public float GetProfitPercent() => Profit;
}
