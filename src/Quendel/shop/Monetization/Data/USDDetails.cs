/*
 * Adds whole-number USD figures to the shared analytics texts.
 */
namespace Monetization.Data;

public class USDDetails : CurrencyDetails
{
    public int UsdCurrent;
    public int UsdBalance;
}
