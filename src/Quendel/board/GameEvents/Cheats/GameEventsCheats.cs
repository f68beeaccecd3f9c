using GameEvents.Data;
using GameEvents.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace GameEvents.Cheats;

/// <summary>Developer commands that start events and complete laps.</summary>
public static class GameEventsCheats
{
    public static void Cmd_GameEventRandom(EGameEventType type) => Manager()?.GenerateGameEvent(type).Forget();

    public static void Cmd_GameEvent(int id) => Manager()?.GenerateGameEvent(id);

    public static void Cmd_GameEvent_PriceSellGood() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Good, true);

    public static void Cmd_GameEvent_PriceSellBad() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Bad, true);

    public static void Cmd_GameEvent_PriceBuyGood() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Good, false);

    public static void Cmd_GameEvent_PriceBuyBad() => Manager()?.GenerateAllWarehouseEvent(EGameEventImpact.Bad, false);

    /// <summary>Completes laps as the home tile would: stats, goods sale, then the lap listeners.</summary>
    public static void Cmd_CompleteLaps(int count)
    {
        var game = global::Game.inst;
        if (game is null)
        {
            Log.Warning("[GameEventsCheats] No game to complete laps in");
            return;
        }
        for (var i = 0; i < count; i++) game.OnLapCompleted();
    }

    private static GameEventManager? Manager()
    {
        if (GameEventManager.inst is null) Log.Warning("[GameEventsCheats] The event manager is not running");
        return GameEventManager.inst;
    }
}
