namespace Map.Views;

/// <summary>Board colours from the game palette; the platform colour of each kind before a state look is applied.</summary>
public static class MapTileVisuals
{
    public static readonly Color Navy = Color.FromHex("#1B2030");
    public static readonly Color Panel = Color.FromHex("#2A3147");
    public static readonly Color PanelLight = Color.FromHex("#3A4363");
    public static readonly Color White = Color.FromHex("#F5F7FA");
    public static readonly Color Yellow = Color.FromHex("#F9C83C");
    public static readonly Color Green = Color.FromHex("#35C46A");
    public static readonly Color Red = Color.FromHex("#E5484D");
    public static readonly Color Blue = Color.FromHex("#3B82F6");
    public static readonly Color Grey = Color.FromHex("#8A93A8");
    public static readonly Color Purple = Color.FromHex("#A855F7");
    public static readonly Color Orange = Color.FromHex("#F59E0B");
    public static readonly Color Stone = Color.FromHex("#9AA4B2");

    /// <summary>Platform colour of a kind before any state look is applied.</summary>
    public static Color KindColor(ETileType type) => type switch
    {
        ETileType.XATA => Yellow,
        ETileType.Trade => Grey,
        ETileType.Business => Stone,
        ETileType.Store => Orange,
        ETileType.Chance => Purple,
        ETileType.Jail => Panel,
        ETileType.Fight => Red,
        ETileType.Granny => Green,
        _ => Grey,
    };
}
