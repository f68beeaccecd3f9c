/*
 * Names sounds by string id, with the prefix sfx/ for effects and music/ for loops. Effects
 * gathers the effect ids so that code can go through them without naming each constant.
 */
namespace Sound.Data;

/// <summary>Catalogue ids of the built-in synthesized effects and music loops.</summary>
public static class SoundIds
{
    public const string Click = "sfx/click";
    public const string Coin = "sfx/coin";
    public const string CoinsRain = "sfx/coins_rain";
    public const string DiceRoll = "sfx/dice_roll";
    public const string DiceThrow = "sfx/dice_throw";
    public const string Punch = "sfx/punch";
    public const string Whoosh = "sfx/whoosh";
    public const string Buy = "sfx/buy";
    public const string Upgrade = "sfx/upgrade";
    public const string Error = "sfx/error";
    public const string Success = "sfx/success";
    public const string LevelUp = "sfx/level_up";

    public const string MusicCalm1 = "music/calm_1";
    public const string MusicCalm2 = "music/calm_2";

    /// <summary>
    /// Kept by hand: a new sfx constant is not included until it is added here. The music ids are
    /// left out.
    /// </summary>
    public static IReadOnlyList<string> Effects { get; } =
        [Click, Coin, CoinsRain, DiceRoll, DiceThrow, Punch, Whoosh, Buy, Upgrade, Error, Success, LevelUp];
}
