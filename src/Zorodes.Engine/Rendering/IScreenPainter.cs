using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Screen-space drawing in pixels, origin at the top-left corner, y growing downwards.</summary>
public interface IScreenPainter
{
    int Width { get; }
    int Height { get; }

    void FillRect(Rect rect, Color color);

    void FillRoundedRect(Rect rect, float radius, Color color);

    /// <summary>Draws text with its top-left corner at <paramref name="position"/>; '\n' starts a new line.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);

    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Limits drawing to <paramref name="rect"/> intersected with any clip already pushed.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
