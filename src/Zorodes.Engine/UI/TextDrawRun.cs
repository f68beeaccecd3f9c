using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>A laid-out run with its style resolved, ready to draw; Start is -1 for the ellipsis.</summary>
internal struct TextDrawRun
{
    public int Start;
    public int Length;
    public float X;
    public float Y;
    public float Size;
    public bool HasColor;
    public Color Color;
    public FontStyles Styles;
}
