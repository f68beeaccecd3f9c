/*
 * Adds whole-number ruble figures and an object level to the shared analytics texts.
 */
namespace Monetization.Data;

public class RublesDetails : CurrencyDetails
{
    public int RublesCurrent;
    public int RublesBalance;
    public int ObjectLevel;
}
