/*
 * Replaces the screen with records: text is kept with its position, while fills and clips only
 * move counters.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>Keeps the text drawn, top to bottom as drawn, and checks clips are balanced.</summary>
public sealed class RecordingPainter : IScreenPainter
{
    public int Width => 540;
    public int Height => 960;

    public List<(string Text, Vector2 Position)> Texts { get; } = new();

    /// <summary>
    /// Balanced clips bring this back to 0; a pop without a push takes it below.
    /// </summary>
    public int OpenClips { get; private set; }

    public int Fills { get; private set; }

    public void FillRect(Rect rect, Color color) => Fills++;

    public void FillRoundedRect(Rect rect, float radius, Color color) => Fills++;

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => Texts.Add((text, position));

    /// <summary>
    /// Needs no font: 4 characters at size 20 measure 40 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);

    public void PushClip(Rect rect) => OpenClips++;

    public void PopClip() => OpenClips--;
}
