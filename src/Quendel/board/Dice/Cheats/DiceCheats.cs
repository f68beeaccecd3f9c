using Zorodes.Engine;

namespace Dice.Cheats;

/// <summary>Console commands of the throw: force the next sum and step the hero without dice.</summary>
public static class DiceCheats
{
    /// <summary>Throws with <paramref name="result"/> as the sum (2 to 12); any other value throws randomly.</summary>
    public static void Cmd_Dice(int result)
    {
        if (global::Game.inst is not { } game)
        {
            Log.Warning("[DiceCheats] No game to throw in");
            return;
        }
        game.RollDice(result, false);
    }

    public static void Cmd_Step() => global::Game.inst?.MoveByOne();

    public static void Cmd_StepBy(int steps) => global::Game.inst?.MoveBy(steps);
}
