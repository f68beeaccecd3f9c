using DoubleBonus.Implementations;
using DoubleBonus.Interfaces;

namespace Quendel.Tests.DoubleBonus;

/// <summary>A fixed lap income and a jail trip that is only counted.</summary>
internal sealed class FixedIncomeDoubleBonus(IDiceDoubleBonusDataProvider data) : DiceDoubleBonusController(data)
{
    public int LapIncome { get; set; }
    public int JailTrips { get; private set; }

    protected override int GetRoundIncome() => LapIncome;

    protected override Task MoveToJail()
    {
        JailTrips++;
        return Task.CompletedTask;
    }
}
