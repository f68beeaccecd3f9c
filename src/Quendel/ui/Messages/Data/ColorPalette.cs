namespace Messages.Data;

/// <summary>One colour per tinted image of the transition screen.</summary>
public sealed class ColorPalette
{
    public List<Color> colors = new();
}
