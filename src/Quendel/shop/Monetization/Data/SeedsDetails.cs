/*
 * Adds whole-number seed figures and the unit's rarity, rank and level to the shared texts.
 */
namespace Monetization.Data;

public class SeedsDetails : CurrencyDetails
{
    public int SeedsCurrent;
    public int SeedsBalance;
    public int UnitRarity;
    public int UnitRank;
    public int UnitLevel;
}
