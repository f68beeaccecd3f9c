namespace BoardWindows.Data;

/// <summary>The player's kiosks that an enemy gang has captured, in the order they are listed.</summary>
public class AttackWindowData : WindowData
{
    public List<MapTile_Kiosk> capturedKiosks = new();
}
