using Color = Zorodes.Engine.Rendering.Color;

namespace Drawers.Models;

/// <summary>One key/value row; a colour left at (0, 0, 0, 0) keeps the template's colour.</summary>
public class PairDrawerArgs
{
    public string? KeyText;
    public string? ValueText;
    public Color KeyColor;
    public Color ValueColor;
}
