using Jail.Implementations;
using Jail.Interfaces;

namespace Quendel.Tests.Jail;

/// <summary>A jail controller over a chosen lap income instead of the board's.</summary>
public sealed class FixedIncomeJailController(IJailDataProvider provider) : JailController(provider)
{
    public int LapIncome { get; set; }

    protected override CurrencyContainer GetRoundIncomeMax() => CurrencyContainer.RUB_USD(LapIncome, 0);
}
