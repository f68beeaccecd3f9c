namespace TileWindows.Cheats;

/// <summary>Console commands for the tile windows: jump onto a kiosk and open its window.</summary>
public static class TileWindowsCheats
{
    /// <summary>Moves the hero onto the next kiosk ahead of it (the first one when it stands on none).</summary>
    public static void Cmd_GoKiosk()
    {
        var hero = global::Game.inst?.hero;
        var board = MapBehaviour.inst;
        if (hero is null || board is null)
        {
            Log.Warning("[TileWindowsCheats] No hero or board");
            return;
        }
        var from = hero.currentTile is { } current ? board.tiles.IndexOf(current) : -1;
        var kiosk = NextKiosk(board.tiles, from);
        if (kiosk is null)
        {
            Log.Warning("[TileWindowsCheats] The board has no kiosk");
            return;
        }
        hero.MoveTo(kiosk);
        Log.Info($"[TileWindowsCheats] Hero moved onto kiosk {kiosk.tileID}");
    }

    /// <summary>Opens the kiosk window for the kiosk the hero stands on.</summary>
    public static void Cmd_OpenKiosk()
    {
        if (global::Game.inst?.hero?.currentTile is MapTile_Kiosk kiosk) TileWindowsBuilder.OpenKioskWindow(kiosk);
        else Log.Warning("[TileWindowsCheats] The hero is not on a kiosk");
    }

    /// <summary>Presses Buy in the open kiosk window.</summary>
    public static void Cmd_KioskBuy()
    {
        if (GameUI.inst?.kioskWindow is KioskWindow { rootIsActive: true } window) window.OnBuy().Forget();
        else Log.Warning("[TileWindowsCheats] The kiosk window is not open");
    }

    /// <summary>Fights the open kiosk window's gang, as its claim (or reclaim) button does.</summary>
    public static void Cmd_KioskFight()
    {
        if (GameUI.inst?.kioskWindow is not KioskWindow { rootIsActive: true, kiosk: { MobData: { } gang } kiosk })
        {
            Log.Warning("[TileWindowsCheats] No open kiosk window with a gang to fight");
            return;
        }
        var mechanic = kiosk.State == Map.Data.ETileState.Captured ? Analytics.Data.EMechanicName.Recapture : Analytics.Data.EMechanicName.Capture;
        global::Game.inst?.EnterFight(true, new Fight.Implementations.FightData { mobData = gang, MechanicName = mechanic, tilePosition = kiosk.position });
    }

    /// <summary>Presses the upgrade button of row <paramref name="index"/> in the open kiosk window.</summary>
    public static void Cmd_KioskUpgrade([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        if (GameUI.inst?.kioskWindow is not KioskWindow { rootIsActive: true, kiosk: { } kiosk } window
            || index < 0 || index >= window._statDrawerUpgradables.Count)
        {
            Log.Warning("[TileWindowsCheats] No open kiosk window with upgrade row " + index);
            return;
        }
        window._statDrawerUpgradables[index].upgradeButton?.Click();
        Log.Info($"[TileWindowsCheats] Kiosk {kiosk.tileID} is now level {kiosk.level}");
    }

    /// <summary>Taps the HUD's tile panel, as the player would.</summary>
    public static void Cmd_TapTilePanel()
    {
        var panel = TileWindowsBuilder.GetTilePanel(GameUI.inst);
        if (panel is null || !panel.IsShown())
        {
            Log.Warning("[TileWindowsCheats] The tile panel is not shown");
            return;
        }
        panel.button?.Click();
    }

    /// <summary>The first kiosk after <paramref name="from"/> in board order, wrapping round.</summary>
    public static MapTile_Kiosk? NextKiosk(IReadOnlyList<MapTile> tiles, int from)
    {
        var count = tiles.Count;
        for (var step = 1; step <= count; step++)
        {
            var index = ((from + step) % count + count) % count;
            if (tiles[index] is MapTile_Kiosk kiosk) return kiosk;
        }
        return null;
    }
}
