using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>One line of text at a pixel position (top-left origin), for debug counters and test scenes.</summary>
public sealed class ScreenLabel : ScreenDrawableBehaviour
{
    public Vector2 position;
    public string text = "";
    public float fontSize = 28f;
    public Color color = new Color32(0xF5, 0xF7, 0xFA, 0xFF);

    public override void Draw(IScreenPainter painter)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f || color.a <= 0f) return;
        painter.DrawText(text, position, fontSize, color);
    }
}
