namespace BusinessWindow.Cheats;

/// <summary>Tester commands for the business window.</summary>
public static class BusinessWindowCheats
{
    /// <summary>
    /// Opens the business window for the tile the hero stands on, once a running move has ended. With a level of 1 or
    /// more, the business first becomes the player's at that level (no purchase, no popup).
    /// </summary>
    public static void Cmd_OpenBusinessWindow([ConsoleRange(0, CheatLimits.MaxLevel)] int ownAtLevel = 0) =>
        TileWindowCheats.OpenWhenStopped<MapTile_Business>(nameof(BusinessWindowCheats), "business", (ui, tile) =>
        {
            if (ownAtLevel >= 1)
            {
                tile.State = ETileState.Acquired;
                tile.level = Math.Min(ownAtLevel, tile.MaxLevel);
            }
            BusinessWindowBuilder.Attach(ui);
            BusinessWindowBuilder.Open(tile);
        }).Forget();
}
