/*
 * Drives the world map from console commands by invoking the HUD's method or the click handlers of
 * the map's own buttons. The map has to be opened before a marker can be tapped, Go pressed or the
 * map closed, and Shown enforces this for those three commands. An unmet precondition is logged
 * and thrown as a refusal.
 */
using System.ComponentModel;

namespace GlobalMap.Cheats;

/// <summary>Tester commands that work the world map as a player's taps would.</summary>
public static class GlobalMapCheats
{
    [Description("Opens the world map as the HUD's map button does")]
    public static void Cmd_world_map()
    {
        var hud = GameUI.inst ?? throw Refuse("[GlobalMapCheats] the HUD is not loaded");
        if (GlobalMapManager.Inst is null) throw Refuse("[GlobalMapCheats] the world map is not loaded");
        hud.ShowGlobalMap();
    }

    [Description("Taps the marker of a district on the open world map")]
    public static void Cmd_world_map_tap([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var ui = Shown();
        // Checked against the live list because the attribute's upper limit is a constant: with 5
        // markers, 0 to 4 pass and 5 is refused.
        if (index < 0 || index >= ui.AreaDrawers.Count) throw Refuse($"[GlobalMapCheats] there is no marker {index}; the map shows {ui.AreaDrawers.Count}");
        if (!ui.IsInputEnabled) throw Refuse("[GlobalMapCheats] the world map does not take taps right now");
        ui.AreaDrawers[index]._button?.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
    }

    [Description("Presses Go in the open district window of the world map")]
    public static void Cmd_world_map_enter()
    {
        var window = Shown()._areaInfoWindow;
        // The window object can exist while hidden, so its root must be active too.
        if (window is null || !window.rootIsActive) throw Refuse("[GlobalMapCheats] no district window is open");
        window._enterButton?.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
    }

    [Description("Presses the world map's close button")]
    public static void Cmd_world_map_close()
    {
        var ui = Shown();
        if (!ui.IsCloseButtonShown) throw Refuse("[GlobalMapCheats] the close button is not shown right now");
        ui._closeButton?.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));
    }

    private static GlobalMapUI Shown()
    {
        var ui = GlobalMapUI.Inst ?? throw Refuse("[GlobalMapCheats] the world map is not loaded");
        // The pattern fails for a null root as well as an inactive one.
        if (ui._root is not { activeSelf: true }) throw Refuse("[GlobalMapCheats] the world map is not open");
        return ui;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after throw, also
    /// inside a ?? expression.
    /// </summary>
    private static ConsoleRefusedException Refuse(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
