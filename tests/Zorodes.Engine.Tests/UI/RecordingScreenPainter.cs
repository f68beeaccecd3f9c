/*
 * Stands in for a real screen painter in tests: it draws nothing and notes each draw or clip
 * request as one line in Journal, in call order. Fills, Texts and Triangles keep details that
 * tests can compare as values. PushClip and PopClip share a stack, and OpenClips should be back at
 * 0 once drawing is finished. Nothing is ever cleared, so an instance sums up whatever it was
 * given.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.UI;

/// <summary>Writes down each screen draw request with its rect and colour, and checks clips stay balanced.</summary>
internal sealed class RecordingScreenPainter : IScreenPainter
{
    private readonly Stack<Rect> _clips = new();

    public List<string> Journal { get; } = new();
    public List<(string Text, Vector2 Position, float Size, Color Color, FontStyles Style)> Texts { get; } = new();
    /// <summary>
    /// Plain and rounded fills both land here; the corner radius is found only in the journal.
    /// </summary>
    public List<(Rect Rect, Color Color)> Fills { get; } = new();
    public int Triangles { get; private set; }
    public int OpenClips => _clips.Count;
    public int MaxClipDepth { get; private set; }

    public int Width => Screen.width;
    public int Height => Screen.height;

    public void FillRect(Rect rect, Color color)
    {
        Fills.Add((rect, color));
        Journal.Add($"rect {color.ToHex()}");
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        Fills.Add((rect, color));
        Journal.Add($"rounded {color.ToHex()} r{radius:0.#}");
    }

    /// <summary>
    /// Forwards to the span overload, so a text is recorded once whichever overload was called.
    /// </summary>
    public void DrawText(string text, Vector2 position, float fontSize, Color color) => DrawText(text.AsSpan(), position, fontSize, color, FontStyles.Normal);

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, FontStyles style)
    {
        // A span cannot be stored in a list, so the text is copied.
        var s = text.ToString();
        Texts.Add((s, position, fontSize, color, style));
        Journal.Add($"text {s}");
    }

    /// <summary>
    /// Needs no font: a character counts as 0.55 of the font size, so 4 characters at size 20
    /// measure 44 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize);

    public void DrawTexture(Texture2D texture, Rect source, Rect dest, Color tint, float rotationDeg = 0f, Vector2 pivot = default) =>
        Journal.Add($"texture {texture.name} {rotationDeg:0.#}");

    public void DrawSprite(Sprite sprite, Rect dest, Color tint) => Journal.Add($"sprite {sprite.name}");

    public void DrawSpriteSliced(Sprite sprite, Rect dest, Color tint, float borderScale = 1f, bool fillCenter = true) =>
        Journal.Add($"sliced {sprite.name}");

    public void DrawTriangles(Texture2D? texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        Triangles += positions.Length / 3;
        Journal.Add($"triangles {positions.Length / 3}");
    }

    public void PushClip(Rect rect)
    {
        _clips.Push(rect);
        // Taken after the push, so a single clip counts as depth 1.
        MaxClipDepth = Math.Max(MaxClipDepth, _clips.Count);
        Journal.Add("clip");
    }

    public void PopClip()
    {
        // Checked before Pop, so an unmatched call fails with a clear message and not with the
        // stack's own exception.
        Assert.True(_clips.Count > 0, "PopClip without PushClip");
        _clips.Pop();
        Journal.Add("unclip");
    }
}
