using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Play;

/// <summary>A screen painter that keeps every text a frame draws, as the player would read it, and draws nothing.</summary>
public sealed class DrawnTextRecorder : IScreenPainter
{
    public List<string> Texts { get; } = new();

    /// <summary>Each text with where its top-left corner lands in painter pixels and its font size.</summary>
    public List<(string Text, Vector2 At, float Size)> Runs { get; } = new();

    public int Width => Screen.width;
    public int Height => Screen.height;

    /// <summary>The texts one frame's screen pass draws over the current scene.</summary>
    public static List<string> Frame()
    {
        var recorder = new DrawnTextRecorder();
        using var renderer = new NullRenderer(recorder);
        renderer.DrawFrame();
        return recorder.Texts;
    }

    public void FillRect(Rect rect, Color color) { }

    public void FillRoundedRect(Rect rect, float radius, Color color) { }

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        Texts.Add(text);
        Runs.Add((text, position, fontSize));
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, FontStyles style) =>
        DrawText(text.ToString(), position, fontSize, color);

    public Vector2 MeasureText(string text, float fontSize) => new(TextMeasurer.MeasureLine(text, fontSize), fontSize);

    public void PushClip(Rect rect) { }

    public void PopClip() { }
}
