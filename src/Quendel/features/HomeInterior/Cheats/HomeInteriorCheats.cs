/*
 * Drives the home from the console through the same manager, views and data table the game uses.
 * Commands that need the home fetch it through Manager, and a missing precondition, such as a
 * window that is not built, is reported by throwing ConsoleRefusedException. Setting all furniture
 * repeats the single item command for each id in the table.
 */
namespace HomeInterior.Cheats;

/// <summary>Tester commands for the home: set furniture levels, open the home and its windows.</summary>
public sealed class HomeInteriorCheats
{
    public void Cmd_Upgrade_Furniture(string id, [ConsoleRange(0, CheatLimits.MaxLevel)] int level)
    {
        var manager = Manager();
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var furnitureId) || manager.GetFurniture(furnitureId) is not { } furniture)
        {
            Log.Error("Furniture not found");
            throw new ConsoleRefusedException("Furniture not found");
        }
        if (level >= furniture.GetMaxLevel)
        {
            Log.Warning("Furniture with ID " + id + " is already have max level!");
            return;
        }
        // Stores one level less and lets Upgrade do the last step, so the item's own upgrade code
        // runs: for level 3, Level is set to 2 before the call.
        furniture.Level = level - 1;
        furniture.Upgrade();
    }

    public void Cmd_Upgrade_AllFurniture([ConsoleRange(0, CheatLimits.MaxLevel)] int level)
    {
        // HasInstance is asked first because reading Instance without a provider logs an error. An
        // id the manager does not know throws and ends the run, leaving the later ids untouched.
        var data = HomeInteriorDataProvider.HasInstance ? HomeInteriorDataProvider.Instance : null;
        if (data is null) throw new ConsoleRefusedException("the furniture table is not loaded");
        foreach (var id in data.GetIndexes()) Cmd_Upgrade_Furniture(id.ToString(CultureInfo.InvariantCulture), level);
    }

    public void Cmd_OpenHome()
    {
        // Called only for its exception, which refuses the command while the home is not built.
        Manager();
        if (GameUI.inst is not { } ui) throw new ConsoleRefusedException("the HUD is not ready");
        ui.ShowHome();
    }

    public void Cmd_HomeTutorialNext()
    {
        if (HomeUIView.Current is not { } view || !view.TapTutorial()) throw new ConsoleRefusedException("the home tutorial is not running");
    }

    public void Cmd_OpenFurniture([ConsoleRange(0, CheatLimits.MaxIndex)] int id)
    {
        if (Manager().GetFurniture(id) is not { } furniture) throw new ConsoleRefusedException("Furniture not found");
        if (FurnitureWindowView.Current is not { } window) throw new ConsoleRefusedException("the furniture window is not built");
        window.Open(new FurnitureWindowData { furniture = furniture });
    }

    public void Cmd_FurnitureWindowBuy()
    {
        if (FurnitureWindowView.Current is not { _furniture: { } furniture, rootIsActive: true } window) throw new ConsoleRefusedException("no furniture window is open");
        if (furniture.IsMaxLevel || furniture.info is null) throw new ConsoleRefusedException("this furniture is at its last level");
        // Prices are indexed by the current level, so an item at level 0 pays prices[0]; the last
        // level is refused above, before the lookup.
        window.BuyFurntiture(furniture.info.prices[furniture.Level], furniture);
    }

    public void Cmd_FurnitureWindowTooltip()
    {
        if (FurnitureWindowView.Current is not { rootIsActive: true } window) throw new ConsoleRefusedException("no furniture window is open");
        window.ToggleTooltip();
    }

    public void Cmd_OpenFurnitureList()
    {
        if (Manager().room is not { } room || HomeScreenView.Current is not { } list) throw new ConsoleRefusedException("the furniture list is not built");
        list.Draw(room);
    }

    public void Cmd_SwitchRoom([ConsoleRange(-1, 1)] int direction) => Manager().SwitchRoom(direction);

    /// <summary>
    /// A missing game and a missing home interior both end in the same refusal, so callers never
    /// get null.
    /// </summary>
    private static InteriorManager Manager() =>
        Game.inst?.GetInteriorManager(EInteriorType.Home) ?? throw new ConsoleRefusedException("the home is not built yet");
}
