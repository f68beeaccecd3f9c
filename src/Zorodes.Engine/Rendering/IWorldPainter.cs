using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>How a world renderer asks the back end to draw, inside one camera's 3D pass.</summary>
public interface IWorldPainter
{
    /// <summary>Draws a built-in shape with a world matrix in System.Numerics order (scale, rotate, then translate).</summary>
    void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color);
}
