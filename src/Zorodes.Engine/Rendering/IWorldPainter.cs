using System.Numerics;
using Zorodes.Engine.Scenery;

namespace Zorodes.Engine.Rendering;

/// <summary>How a world renderer asks the back end to draw, inside one camera's 3D pass.</summary>
public interface IWorldPainter
{
    /// <summary>Draws a built-in shape with a world matrix in System.Numerics order (scale, rotate, then translate).</summary>
    void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color);

    /// <summary>Draws a mesh lit, its vertex colours times <paramref name="tint"/>; the back end uploads it once per version.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint) { }

    /// <summary>Unlit squares facing the camera of <see cref="WorldView.current"/>, in one batch.</summary>
    void DrawBillboards(ReadOnlySpan<Billboard> billboards) { }

    /// <summary>
    /// An unlit textured quad given by its world corners, bottom-left then anticlockwise as seen from the front.
    /// UVs are normalised with v up; a min above its max flips the image. Blended, without writing depth.
    /// </summary>
    void DrawTexturedQuad(Texture2D texture, in WorldQuad quad, Vector2 uvMin, Vector2 uvMax, Color tint) { }

    /// <summary>Called after a camera's renderers are drawn, so the back end can restore its state.</summary>
    void EndPass() { }
}
