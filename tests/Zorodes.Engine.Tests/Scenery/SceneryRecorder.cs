/*
 * Stands in for a real renderer and is its own world and screen painter, so whatever FrameDrawer
 * requests ends up in one object. World requests go into Journal in the order they arrive, with
 * details kept in typed lists; text and sprites go only into their lists. Nothing is cleared
 * between frames, so a test that draws twice must use a new recorder or clear the lists itself.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Zorodes.Engine.Tests.Scenery;

/// <summary>A frame target that writes down the world and screen requests the scenery renderers make.</summary>
internal sealed class SceneryRecorder : IFrameTarget, IWorldPainter, IScreenPainter
{
    public List<string> Journal { get; } = new();
    public List<(string Text, Vector2 At, float Size, Color Color)> Texts { get; } = new();
    public List<(Sprite Sprite, Rect Dest, Color Tint)> Sprites { get; } = new();
    public List<Billboard> Billboards { get; } = new();
    public List<WorldQuad> Quads { get; } = new();
    /// <summary>
    /// Filled together with Quads, so the same index in both lists describes the same quad.
    /// </summary>
    public List<(Vector2 Min, Vector2 Max)> QuadUvs { get; } = new();

    public IWorldPainter WorldPainter => this;
    public IScreenPainter ScreenPainter => this;
    /// <summary>
    /// Counts world and screen requests alike, including the filled rectangles that leave no other
    /// trace.
    /// </summary>
    public int DrawCalls { get; private set; }
    public int Width => Screen.width;
    public int Height => Screen.height;

    public void BeginFrame(Color background) { }

    /// <summary>
    /// Overwritten at each BeginCamera, so with several cameras it holds the lighting of the last
    /// one drawn.
    /// </summary>
    public SceneLighting LastLighting { get; private set; }

    public void BeginCamera(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in SceneLighting lighting) => LastLighting = lighting;

    public void EndCamera() { }

    public void BeginScreen() { }

    public void EndScreen() { }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color)
    {
        DrawCalls++;
        Journal.Add($"{shape}");
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint)
    {
        DrawCalls++;
        Journal.Add($"mesh {mesh.name}");
    }

    public void DrawBillboards(ReadOnlySpan<Billboard> billboards)
    {
        DrawCalls++;
        Journal.Add($"billboards {billboards.Length}");
        // The span is only valid during the call, so its contents are copied for the assertions
        // that follow.
        Billboards.AddRange(billboards.ToArray());
    }

    public void DrawTexturedQuad(Texture2D texture, in WorldQuad quad, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        DrawCalls++;
        Journal.Add($"quad {texture.name}");
        Quads.Add(quad);
        QuadUvs.Add((uvMin, uvMax));
    }

    public void FillRect(Rect rect, Color color) => DrawCalls++;

    public void FillRoundedRect(Rect rect, float radius, Color color) => DrawCalls++;

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        DrawCalls++;
        Texts.Add((text, position, fontSize, color));
    }

    public void DrawSprite(Sprite sprite, Rect dest, Color tint)
    {
        DrawCalls++;
        Sprites.Add((sprite, dest, tint));
    }

    /// <summary>Half the font size per character, one line high.</summary>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);

    /// <summary>
    /// Clipping is ignored, so requests that lie outside a clip rectangle are recorded like the
    /// others.
    /// </summary>
    public void PushClip(Rect rect) { }

    public void PopClip() { }
}
