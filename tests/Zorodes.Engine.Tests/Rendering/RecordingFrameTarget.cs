/*
 * Stands in for the renderer and logs what is asked of it instead of drawing. One object serves as
 * frame target, world painter and screen painter, so world and screen requests land in a single
 * Journal in call order. Ending a pass, clipping and measuring text leave no entry.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

/// <summary>Writes down every pass and draw request, in order, as short strings.</summary>
internal sealed class RecordingFrameTarget : IFrameTarget, IWorldPainter, IScreenPainter
{
    public List<string> Journal { get; } = new();

    public IWorldPainter WorldPainter => this;
    public IScreenPainter ScreenPainter => this;
    /// <summary>
    /// Counts DrawPrimitive calls only, and runs on across frames because BeginFrame does not reset
    /// it.
    /// </summary>
    public int DrawCalls { get; private set; }
    public int Width => Screen.width;
    public int Height => Screen.height;

    public void BeginFrame(Color background) => Journal.Add($"frame {background.ToHex()}");

    public void BeginCamera(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in SceneLighting lighting) =>
        Journal.Add($"camera {camera.name}");

    public void EndCamera() { }

    public void BeginScreen() => Journal.Add("screen");

    public void EndScreen() { }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color)
    {
        DrawCalls++;
        Journal.Add($"{shape} {color.ToHex()}");
    }

    public void FillRect(Rect rect, Color color) => Journal.Add($"rect {color.ToHex()}");

    public void FillRoundedRect(Rect rect, float radius, Color color) => Journal.Add($"rounded {color.ToHex()}");

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => Journal.Add($"text {text}");

    /// <summary>
    /// Text measures as zero, so a layout that depends on text size collapses here.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => Vector2.Zero;

    public void PushClip(Rect rect) { }

    public void PopClip() { }
}
