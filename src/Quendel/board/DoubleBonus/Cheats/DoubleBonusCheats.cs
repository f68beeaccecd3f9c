namespace DoubleBonus.Cheats;

/// <summary>Console commands of the double bonus: throw doubles in a row, one turn after another.</summary>
public static class DoubleBonusCheats
{
    public const float TimeoutSeconds = 30f;

    /// <summary>Throws <paramref name="count"/> doubles of <paramref name="sum"/> (an even 2 to 12), each once the hero is free.</summary>
    public static void Cmd_Doubles([ConsoleRange(1, CheatLimits.MaxCount)] int count, [ConsoleRange(2, 12)] int sum) => ThrowDoubles(count, sum).Forget();

    private static async Task ThrowDoubles(int count, int sum)
    {
        if (sum % 2 != 0)
        {
            Log.Warning($"[DoubleBonusCheats] {sum} is no double's sum");
            return;
        }
        for (var i = 0; i < count; i++)
        {
            await GameTask.WaitUntil(static () => global::Game.inst is { hero.state: EHeroState.None }, default, TimeoutSeconds);
            if (global::Game.inst is not { hero.state: EHeroState.None } game)
            {
                Log.Warning("[DoubleBonusCheats] The hero stayed busy; the doubles stop");
                return;
            }
            game.RollDice(sum, false);
            await GameTask.NextFrame();
        }
    }
}
