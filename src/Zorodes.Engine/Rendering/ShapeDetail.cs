using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// How finely a round built-in shape is cut for the size it is drawn at: each facet costs fill and binning memory in a
/// software renderer, and a small or far shape's outline looks just as round with fewer of them.
/// </summary>
internal static class ShapeDetail
{
    /// <summary>Slices round the axis per level, finest first.</summary>
    public static readonly int[] Slices = [16, 12, 8, 6];

    /// <summary>Latitude rings of a sphere per level.</summary>
    public static readonly int[] SphereRings = [10, 8, 5, 4];

    /// <summary>Rings in each end of a capsule per level.</summary>
    public static readonly int[] CapsuleRingsPerCap = [6, 4, 3, 2];

    public static int Levels => Slices.Length;

    // The smallest ring radius on screen, in pixels, each level is used from: every level keeps its outline within
    // about a third of a pixel of a true circle down to the next one's.
    internal static readonly float[] FromPixels = [10f, 5f, 2.5f, 0f];

    /// <summary>Cubes and planes have one cut; the others are round about their Y axis (or all round, the sphere).</summary>
    public static bool IsRound(PrimitiveShape shape) =>
        shape is PrimitiveShape.Sphere or PrimitiveShape.Cylinder or PrimitiveShape.Capsule or PrimitiveShape.Cone;

    /// <summary>The level for a shape drawn with <paramref name="localToWorld"/> in <paramref name="view"/>; the finest outside a pass.</summary>
    public static int LevelFor(PrimitiveShape shape, in Matrix4x4 localToWorld, in WorldView view)
    {
        if (!IsRound(shape)) return 0;
        var pixels = RingRadius(shape, localToWorld) * view.PixelsPerUnitAt(localToWorld.Translation);
        return LevelForPixels(pixels);
    }

    /// <summary>The level for a ring radius on screen in pixels; anything not a finite size gets the finest.</summary>
    public static int LevelForPixels(float pixels)
    {
        if (!float.IsFinite(pixels)) return 0;
        for (var i = 0; i < FromPixels.Length; i++)
            if (pixels >= FromPixels[i]) return i;
        return FromPixels.Length - 1;
    }

    /// <summary>The widest radius of the shape's round section in world units.</summary>
    public static float RingRadius(PrimitiveShape shape, in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13).Length();
        var z = new Vector3(m.M31, m.M32, m.M33).Length();
        return shape switch
        {
            PrimitiveShape.Sphere => 0.5f * MathF.Max(MathF.Max(x, z), new Vector3(m.M21, m.M22, m.M23).Length()),
            PrimitiveShape.Capsule => 0.25f * MathF.Max(x, z),
            _ => 0.5f * MathF.Max(x, z),
        };
    }
}
