namespace Jail.Views;

/// <summary>Opens the jail window for the tile the hero sits on.</summary>
public class JailWindowData : WindowData
{
    public MapTile_Jail? jail;
}
