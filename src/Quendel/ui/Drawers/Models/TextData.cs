using Color = Zorodes.Engine.Rendering.Color;

namespace Drawers.Models;

/// <summary>A drawer text value with an optional colour; no colour keeps the template's.</summary>
public class TextData
{
    public string? text;
    public Color? color;

    public TextData() { }

    public TextData(string? text, Color? color = null)
    {
        this.text = text;
        this.color = color;
    }
}
