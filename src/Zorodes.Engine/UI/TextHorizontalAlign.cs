namespace Zorodes.Engine.UI;

/// <summary>A line's own alignment, from an &lt;align&gt; tag; Inherit follows the component.</summary>
public enum TextHorizontalAlign
{
    Inherit,
    Left,
    Center,
    Right,
}
