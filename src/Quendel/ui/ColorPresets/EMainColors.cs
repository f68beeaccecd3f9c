/*
 * Keys the palette behind ColorPresetBundle.GetMainColor; the default bundle fills ten, and
 * looking up another logs an error.
 */
namespace ColorPresets;

public enum EMainColors
{
    OldPaper = 0,
    OldDollar = 1,
    RedAlert = 2,
    BlackGold = 3,
    Belomor = 4,
    OldPrint = 5,
    Dirty = 6,
    Bones = 7,
    RealyOldPaper = 8,
    Fresh = 9,
    Swamp = 10,
    Baltica = 11,
    MarlboroRed = 12,
    Common = 13,
    Epic = 14,
    Legendary = 15,
    Rare = 16,
}
