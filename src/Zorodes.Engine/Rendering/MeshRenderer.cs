using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Rendering;

/// <summary>Draws one built-in shape with its transform's world matrix in a flat colour.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveShape shape = PrimitiveShape.Cube;
    public Color color = Color.white;

    public override bool isTransparent => color.a < 0.999f;

    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool TryGetBoundingSphere(out Vector3 center, out float radius)
    {
        var m = transform.localToWorldMatrix;
        center = m.Translation;
        // The farthest corner of the transformed unit cube bounds the shape however parents rotate or skew it.
        var x = new Vector3(m.M11, m.M12, m.M13);
        var y = new Vector3(m.M21, m.M22, m.M23);
        var z = new Vector3(m.M31, m.M32, m.M33);
        var d = MathF.Max(MathF.Max((x + y + z).LengthSquared(), (x + y - z).LengthSquared()),
            MathF.Max((x - y + z).LengthSquared(), (x - y - z).LengthSquared()));
        radius = 0.5f * MathF.Sqrt(d);
        return true;
    }

    public override void Draw(IWorldPainter painter) => painter.DrawPrimitive(shape, transform.localToWorldMatrix, color);
}
