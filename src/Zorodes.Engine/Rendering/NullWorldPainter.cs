/*
 * Tallies world draw requests in one counter, which NullFrameTarget zeroes when a frame begins and
 * adds to the screen painter's.
 */
using System.Numerics;
using Zorodes.Engine.Scenery;

namespace Zorodes.Engine.Rendering;

/// <summary>Counts 3D draw requests and draws nothing.</summary>
internal sealed class NullWorldPainter : IWorldPainter
{
    public int DrawCalls { get; set; }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color) => DrawCalls++;

    public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint) => DrawCalls++;

    public void DrawTexturedQuad(Texture2D texture, in WorldQuad quad, Vector2 uvMin, Vector2 uvMax, Color tint) => DrawCalls++;

    public void DrawBillboards(ReadOnlySpan<Billboard> billboards)
    {
        // One batch counts once: 200 billboards add 1, an empty span 0.
        if (billboards.Length > 0) DrawCalls++;
    }
}
