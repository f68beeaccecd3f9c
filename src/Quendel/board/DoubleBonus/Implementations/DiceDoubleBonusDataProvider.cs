/*
 * Copies the bonus settings out of the Misc values when DataInitialize runs; until then the
 * coefficient is 0 and the bonus counts as off.
 */
namespace DoubleBonus.Implementations;

/// <summary>Reads the four double bonus values once the remote configuration is in.</summary>
public sealed class DiceDoubleBonusDataProvider(IMiscInfoDataProvider misc) : IDiceDoubleBonusDataProvider
{
    private readonly Dictionary<int, float> _multipliers = new();

    public bool IsEnabled => DoubleCoef > 0f;

    public int MinIncome { get; private set; }

    /// <summary>
    /// Follows the size of the multiplier table: with strikes 1 to 3 filled in, the fourth double
    /// in a row is the one the controller punishes.
    /// </summary>
    public int MaxStrike => _multipliers.Count;

    public float DoubleCoef { get; private set; }

    public IReadOnlyDictionary<int, float> Multipliers => _multipliers;

    public void DataInitialize()
    {
        DoubleCoef = misc.GetValue<float>(EMiscType.DoubleCoef);
        MinIncome = misc.GetValue<int>(EMiscType.DoubleDefault);
        _multipliers.Clear();
        _multipliers[1] = 1f;
        _multipliers[2] = misc.GetValue<float>(EMiscType.DoubleMulti_2);
        _multipliers[3] = misc.GetValue<float>(EMiscType.DoubleMulti_3);
    }
}
