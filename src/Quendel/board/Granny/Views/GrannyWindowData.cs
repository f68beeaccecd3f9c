namespace Granny.Views;

/// <summary>The granny tile that opened the window.</summary>
public class GrannyWindowData : WindowData
{
    public MapTile_Granny? granny;
}
