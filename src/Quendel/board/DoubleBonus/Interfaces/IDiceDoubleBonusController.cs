namespace DoubleBonus.Interfaces;

/// <summary>The double bonus service; it acts on the dice events alone.</summary>
public interface IDiceDoubleBonusController
{
}
