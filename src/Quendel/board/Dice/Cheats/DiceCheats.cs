namespace Dice.Cheats;

/// <summary>Console commands of the throw: force the next sum and step the hero without dice.</summary>
public static class DiceCheats
{
    /// <summary>Throws with <paramref name="result"/> as the sum (2 to 12); any other value throws randomly.</summary>
    public static void Cmd_Dice([ConsoleRange(2, 12)] int result)
    {
        if (global::Game.inst is not { } game) throw new ConsoleRefusedException("there is no game to throw in");
        // A forced sum stored now would be kept, even over a restart, and turn up at some later throw.
        if (global::Game.gameMode != GameMode.Rovuvora) throw new ConsoleRefusedException($"the board is not in play ({Game.gameMode})");
        if (game.hero is not { } hero) throw new ConsoleRefusedException("there is no hero to throw for");
        if (hero.state != EHeroState.None) throw new ConsoleRefusedException($"the hero is busy ({hero.state}); try again when the move ends");
        game.RollDice(result, false);
    }

    public static void Cmd_Step() => global::Game.inst?.MoveByOne();

    public static void Cmd_StepBy([ConsoleRange(-CheatLimits.MaxSteps, CheatLimits.MaxSteps)] int steps) => global::Game.inst?.MoveBy(steps);
}
