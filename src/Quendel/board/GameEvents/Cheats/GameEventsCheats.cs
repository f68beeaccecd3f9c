namespace GameEvents.Cheats;

/// <summary>Developer commands that start events and complete laps.</summary>
public static class GameEventsCheats
{
    public static void Cmd_GameEventRandom(EGameEventType type) => Manager()?.GenerateGameEvent(type).Forget();

    public static void Cmd_GameEvent([ConsoleRange(0, CheatLimits.MaxIndex)] int id) => Manager()?.GenerateGameEvent(id);

    public static void Cmd_GameEvent_PriceSellGood() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Good, true);

    public static void Cmd_GameEvent_PriceSellBad() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Bad, true);

    public static void Cmd_GameEvent_PriceBuyGood() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Good, false);

    public static void Cmd_GameEvent_PriceBuyBad() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Bad, false);

    public const int MaxLaps = CheatLimits.MaxCount;
    public const int LapsPerFrame = 10;

    /// <summary>Completes laps as the home tile would: stats, goods sale, then the lap listeners; a few per frame.</summary>
    public static async Task<string> Cmd_CompleteLaps([ConsoleRange(1, MaxLaps)] int count)
    {
        if (count < 1 || count > MaxLaps) throw new ConsoleRefusedException($"the count must be 1 to {MaxLaps}, not {count}");
        if (global::Game.inst is not { } game) throw new ConsoleRefusedException("there is no game to complete laps in");
        for (var i = 0; i < count; i++)
        {
            // Spread over frames so a large count never freezes the game in one.
            if (i > 0 && i % LapsPerFrame == 0) await GameTask.NextFrame();
            if (!game.IsAlive()) throw new ConsoleRefusedException($"the game closed after {i} of {count} laps");
            game.OnLapCompleted();
        }
        return $"Completed {count} laps";
    }

    private static GameEventManager? Manager()
    {
        if (GameEventManager.inst is null) Log.Warning("[GameEventsCheats] The event manager is not running");
        return GameEventManager.inst;
    }
}
