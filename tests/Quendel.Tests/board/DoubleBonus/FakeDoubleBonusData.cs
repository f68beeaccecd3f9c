using DoubleBonus.Interfaces;

namespace Quendel.Tests.DoubleBonus;

/// <summary>Double bonus settings set directly: strikes 1 to 3 multiplied by 1, 2 and 3 unless changed.</summary>
internal sealed class FakeDoubleBonusData : IDiceDoubleBonusDataProvider
{
    public Dictionary<int, float> Table { get; } = new() { [1] = 1f, [2] = 2f, [3] = 3f };

    public bool IsEnabled => DoubleCoef > 0f;
    public int MinIncome { get; set; } = 100;
    public int MaxStrike => Table.Count;
    public float DoubleCoef { get; set; } = 0.1f;
    public IReadOnlyDictionary<int, float> Multipliers => Table;

    public void DataInitialize() { }
}
