namespace Zorodes.Engine.UI;

/// <summary>Where text sits in its rect: nine positions.</summary>
public enum TextAlignmentOptions
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
