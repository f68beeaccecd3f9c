namespace Zorodes.Engine.UI;

/// <summary>The shape cut out of a <see cref="HoleOverlay"/>.</summary>
public enum HoleShape
{
    Rectangle,
    RoundedRectangle,
    Ellipse,

    /// <summary>The hole sprite's transparent pixels are the hole: draw it opaque outside the shape.</summary>
    Sprite,
}
