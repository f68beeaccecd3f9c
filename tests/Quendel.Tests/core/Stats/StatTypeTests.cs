/*
 * Pins which kind of value belongs to a stat type.
 */
using Stats.Data;

namespace Quendel.Tests.Stats;

public sealed class StatTypeTests
{
    /// <summary>
    /// Currency and float types are mapped by name, whereas None and the cast number 99 come out as
    /// Int, so GetValueType does not throw for them.
    /// </summary>
    [Theory]
    [InlineData(EStatType.Fee, EStatValueType.CurrencyContainer)]
    [InlineData(EStatType.Income, EStatValueType.CurrencyContainer)]
    [InlineData(EStatType.UpgradePrice, EStatValueType.CurrencyContainer)]
    [InlineData(EStatType.MoveSpeed, EStatValueType.Float)]
    [InlineData(EStatType.EvadeChance, EStatValueType.Float)]
    [InlineData(EStatType.Float, EStatValueType.Float)]
    [InlineData(EStatType.Damage, EStatValueType.Int)]
    [InlineData(EStatType.Int, EStatValueType.Int)]
    [InlineData(EStatType.None, EStatValueType.Int)]
    [InlineData((EStatType)99, EStatValueType.Int)]
    public void EachStatTypeDeclaresItsValueKind(EStatType type, EStatValueType expected)
    {
        Assert.Equal(expected, type.GetValueType());
    }
}
