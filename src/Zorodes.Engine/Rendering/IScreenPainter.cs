using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// Screen-space drawing in pixels, origin at the top-left corner, y growing downwards. Texture source rects are in
/// texture pixels with y from the bottom (the sprite convention); UVs are 0..1 with v up.
/// The members with bodies fall back to plain shapes so simple painters (tests, tools) need only the first few.
/// </summary>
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

    /// <summary>One line of text from a slice, so laid-out text draws without new strings; bold is drawn twice, 1 px apart.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, FontStyles style) =>
        DrawText(text.ToString(), position, fontSize, color);

    /// <summary>
    /// Draws <paramref name="source"/> of a texture into <paramref name="dest"/>, turned <paramref name="rotationDeg"/>
    /// clockwise on screen around <paramref name="pivot"/> (pixels from dest's top-left corner).
    /// </summary>
    void DrawTexture(Texture2D texture, Rect source, Rect dest, Color tint, float rotationDeg = 0f, Vector2 pivot = default) =>
        FillRect(dest, tint);

    void DrawSprite(Sprite sprite, Rect dest, Color tint) => DrawTexture(sprite.texture, sprite.rect, dest, tint);

    /// <summary>
    /// Nine-slice: corners keep their size (border pixels × <paramref name="borderScale"/>, shrunk when dest is too
    /// small), edges stretch along one axis, the centre both ways.
    /// </summary>
    void DrawSpriteSliced(Sprite sprite, Rect dest, Color tint, float borderScale = 1f, bool fillCenter = true) =>
        DrawSprite(sprite, dest, tint);

    /// <summary>The part of <paramref name="sprite"/> (or a plain colour when null) that a fill of <paramref name="amount"/> shows.</summary>
    void DrawSpriteFilled(Sprite? sprite, Rect dest, Color tint, FillMethod method, float amount, int origin, bool clockwise)
    {
        if (amount <= 0f) return;
        FillGeometry.DrawFilled(this, sprite, dest, tint, method, amount, origin, clockwise);
    }

    /// <summary>A list of triangles (three screen points each); untextured when <paramref name="texture"/> is null.</summary>
    void DrawTriangles(Texture2D? texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color tint) { }
}
