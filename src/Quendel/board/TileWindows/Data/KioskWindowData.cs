namespace TileWindows.Data;

/// <summary>What the kiosk window is opened with.</summary>
public class KioskWindowData : WindowData
{
    public MapTile_Kiosk? kiosk;

    /// <summary>False disables buy, claim, reclaim and upgrades and tints the prices.</summary>
    public bool interactable = true;
}
