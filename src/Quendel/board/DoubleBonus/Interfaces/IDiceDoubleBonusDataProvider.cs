namespace DoubleBonus.Interfaces;

/// <summary>The double bonus settings from the Misc table.</summary>
public interface IDiceDoubleBonusDataProvider : IDataInitializable
{
    bool IsEnabled { get; }

    /// <summary>Floor of the reward before the multiplier.</summary>
    int MinIncome { get; }

    int MaxStrike { get; }

    /// <summary>Share of the board's highest lap income paid per double.</summary>
    float DoubleCoef { get; }

    /// <summary>Multiplier by strike number, from 1.</summary>
    IReadOnlyDictionary<int, float> Multipliers { get; }
}
