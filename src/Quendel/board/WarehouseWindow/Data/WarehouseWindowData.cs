namespace WarehouseWindow.Data;

/// <summary>What the warehouse window is opened with.</summary>
public class WarehouseWindowData : WindowData
{
    public MapTile_Warehouse? warehouse;

    /// <summary>False disables the row buttons and tints their prices.</summary>
    public bool interactable = true;
}
