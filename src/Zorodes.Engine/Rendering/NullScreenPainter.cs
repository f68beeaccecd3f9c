using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Counts screen draw requests and draws nothing; measures text with fixed metrics so headless layout is repeatable.</summary>
internal sealed class NullScreenPainter : IScreenPainter
{
    /// <summary>Advance of a letter as a share of the font size (spaces and punctuation are narrower).</summary>
    public const float CharAdvance = HeadlessTextMeasurer.LetterAdvance;

    /// <summary>Gap between lines as a share of the font size, the same as the window's.</summary>
    public const float LineGap = TextMeasurer.LineGap;

    private int _clipDepth;

    public int DrawCalls { get; set; }
    public int Width => Screen.width;
    public int Height => Screen.height;

    public void FillRect(Rect rect, Color color) => DrawCalls++;

    public void FillRoundedRect(Rect rect, float radius, Color color) => DrawCalls++;

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => DrawCalls++;

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, FontStyles style) => DrawCalls++;

    public void DrawTexture(Texture2D texture, Rect source, Rect dest, Color tint, float rotationDeg = 0f, Vector2 pivot = default) =>
        DrawCalls++;

    public void DrawSprite(Sprite sprite, Rect dest, Color tint) => DrawCalls++;

    public void DrawSpriteSliced(Sprite sprite, Rect dest, Color tint, float borderScale = 1f, bool fillCenter = true) => DrawCalls++;

    public void DrawSpriteFilled(Sprite? sprite, Rect dest, Color tint, FillMethod method, float amount, int origin, bool clockwise)
    {
        if (amount > 0f) DrawCalls++;
    }

    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color tint) => DrawCalls++;

    public Vector2 MeasureText(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        int lines = 1;
        float longest = 0f, current = 0f;
        foreach (var ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            if (!char.IsLowSurrogate(ch)) current += HeadlessTextMeasurer.Share(ch) * fontSize;
            if (current > longest) longest = current;
        }
        return new Vector2(longest, lines * fontSize + (lines - 1) * fontSize * LineGap);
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
