using Fight.Views;
using Zorodes.Engine.Tasks;

namespace Fight.Implementations;

/// <summary>
/// Readies the first fight in quiet frames after Ready: the code of the fight scene, its HUD and popups compiled and
/// the yards painted, which the frame that opens the first fight otherwise does all at once.
/// </summary>
public sealed class FightWarmUp
{
    public FightWarmUp()
    {
        static bool Fighting() => Game.gameMode == GameMode.Fight;
        IdleWork.Enqueue("fight code", CodeWarmUp.Namespaces(typeof(FightManager).Assembly,
            "Fight", "FightHud", "FightBegin", "FightEnd", "FightEntry", "FightSpeed", "Superpunch", "ResultPopups", "ZorodeCardDrawers",
            "ZorodeCharacter", "ZorodeCards", "ZorodeAbilities", "Drawers", "Effects", "ColorPresets"), Fighting);
        IdleWork.Enqueue("fight yards", Enumerable.Range(0, FightBackgrounds.LocationCount)
            .Select(static i => (Action)(() => FightBackgrounds.Get(i).texture.Prepaint())), Fighting);
    }
}
