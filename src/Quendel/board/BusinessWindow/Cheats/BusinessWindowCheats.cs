using BusinessWindow.Views;
using Hero.Enums;
using Map.Data;
using Map.Implementations.MapTiles;

namespace BusinessWindow.Cheats;

/// <summary>Tester commands for the business window.</summary>
public static class BusinessWindowCheats
{
    public const float WaitSeconds = 20f;

    /// <summary>
    /// Opens the business window for the tile the hero stands on, once a running move has ended. With a level of 1 or
    /// more, the business first becomes the player's at that level (no purchase, no popup).
    /// </summary>
    public static void Cmd_OpenBusinessWindow([ConsoleRange(0, CheatLimits.MaxLevel)] int ownAtLevel = 0) => OpenWhenStopped(ownAtLevel).Forget();

    private static async Task OpenWhenStopped(int level)
    {
        var ui = GameUI.inst;
        var hero = ui?.hero ?? Game.inst?.hero;
        if (ui is null || hero is null)
        {
            Log.Warning("[BusinessWindowCheats] No HUD or hero");
            return;
        }
        try
        {
            await GameTask.WaitUntil(() => !hero.IsAlive() || hero.state is not (EHeroState.Moving or EHeroState.ThrowingDice), timeoutSeconds: WaitSeconds);
        }
        catch (TimeoutException)
        {
            Log.Warning("[BusinessWindowCheats] The hero kept moving; nothing opened");
            return;
        }
        if (!hero.IsAlive() || hero.currentTile is not MapTile_Business tile)
        {
            Log.Warning("[BusinessWindowCheats] The hero does not stand on a business");
            return;
        }
        if (level >= 1)
        {
            tile.State = ETileState.Acquired;
            tile.level = Math.Min(level, tile.MaxLevel);
        }
        BusinessWindowBuilder.Attach(ui);
        BusinessWindowBuilder.Open(tile);
    }
}
