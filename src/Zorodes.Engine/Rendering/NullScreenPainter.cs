using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Counts screen draw requests and draws nothing; measures text with fixed metrics so headless layout is repeatable.</summary>
internal sealed class NullScreenPainter : IScreenPainter
{
    /// <summary>Advance of one character as a share of the font size.</summary>
    public const float CharAdvance = 0.55f;

    /// <summary>Gap between lines as a share of the font size, the same as the window's.</summary>
    public const float LineGap = 0.2f;

    private int _clipDepth;

    public int DrawCalls { get; set; }
    public int Width => Screen.width;
    public int Height => Screen.height;

    public void FillRect(Rect rect, Color color) => DrawCalls++;

    public void FillRoundedRect(Rect rect, float radius, Color color) => DrawCalls++;

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => DrawCalls++;

    public Vector2 MeasureText(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        int lines = 1, longest = 0, current = 0;
        foreach (var ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            if (!char.IsLowSurrogate(ch)) current++;
            if (current > longest) longest = current;
        }
        return new Vector2(longest * fontSize * CharAdvance, lines * fontSize + (lines - 1) * fontSize * LineGap);
    }

    public void PushClip(Rect rect) => _clipDepth++;

    public void PopClip()
    {
        if (_clipDepth == 0)
        {
            Log.Warning("[NullScreenPainter] PopClip without PushClip");
            return;
        }
        _clipDepth--;
    }

    /// <summary>Clips left open by a drawable are dropped at the end of the pass.</summary>
    public void ResetClips() => _clipDepth = 0;
}
