namespace TileWindows.Views;

/// <summary>Puts the tile panel and the kiosk window into a built HUD; call once after the HUD's layout is made.</summary>
public static class TileWindowsBuilder
{
    public static void Attach(GameUI ui)
    {
        if (ui.mapRootT is null)
        {
            Log.Warning("[TileWindowsBuilder] The HUD has no map root; no tile panel or kiosk window");
            return;
        }
        if (ui.tilePanelRoot is null)
        {
            var panel = TilePanelBuilder.Create(ui.mapRootT);
            panel.SetOnClick(() => OnPanelClick(ui, panel));
            ui.tilePanelRoot = panel.gameObject;
        }
        if (!ui.kioskWindow.IsAlive()) ui.kioskWindow = KioskWindowBuilder.Create(null);
        if (ui.kioskWindow is KioskWindow window) window.trade ??= ui.Services?.Trade;
    }

    /// <summary>The HUD's tile panel drawer; null before <see cref="Attach"/>.</summary>
    public static TilePanelDrawer? GetTilePanel(GameUI? ui) => ui?.tilePanelRoot?.GetComponent<TilePanelDrawer>();

    /// <summary>Opens the HUD's kiosk window for <paramref name="kiosk"/>; what the kiosk's own window opening should call.</summary>
    public static bool OpenKioskWindow(MapTile_Kiosk kiosk, bool interactable = true) =>
        TileWindowHost.Open(GameUI.inst?.kioskWindow, new KioskWindowData { kiosk = kiosk, interactable = interactable },
            nameof(TileWindowsBuilder), "kiosk", kiosk.tileID);

    /// <summary>
    /// A kiosk opens its window here, since its tile does not hand the HUD an open action yet; other tiles use the
    /// action they gave the HUD.
    /// </summary>
    private static void OnPanelClick(GameUI ui, TilePanelDrawer panel)
    {
        if (panel.currentTile is MapTile_Kiosk kiosk)
        {
            if (ui.hero is null or { state: EHeroState.None }) OpenKioskWindow(kiosk);
            return;
        }
        ui.ClickTilePanel();
    }
}
