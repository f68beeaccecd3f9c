using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Counts 3D draw requests and draws nothing.</summary>
internal sealed class NullWorldPainter : IWorldPainter
{
    public int DrawCalls { get; set; }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color) => DrawCalls++;
}
