namespace TileWindows.Cheats;

/// <summary>What the tester commands that open a tile window share: waiting for the hero to stand still on the tile.</summary>
public static class TileWindowCheats
{
    public const float WaitSeconds = 20f;

    /// <summary>
    /// Once a running move has ended, hands the HUD and the <typeparamref name="TTile"/> the hero stands on to
    /// <paramref name="open"/>; logs under <paramref name="owner"/> and opens nothing when there is none.
    /// </summary>
    public static async Task OpenWhenStopped<TTile>(string owner, string tileKind, Action<GameUI, TTile> open) where TTile : MapTile
    {
        var ui = GameUI.inst;
        var hero = ui?.hero ?? Game.inst?.hero;
        if (ui is null || hero is null)
        {
            Log.Warning($"[{owner}] No HUD or hero");
            return;
        }
        try
        {
            await GameTask.WaitUntil(() => !hero.IsAlive() || hero.state is not (EHeroState.Moving or EHeroState.ThrowingDice), timeoutSeconds: WaitSeconds);
        }
        catch (TimeoutException)
        {
            Log.Warning($"[{owner}] The hero kept moving; nothing opened");
            return;
        }
        if (!hero.IsAlive() || hero.currentTile is not TTile tile)
        {
            Log.Warning($"[{owner}] The hero does not stand on a {tileKind}");
            return;
        }
        open(ui, tile);
    }
}
