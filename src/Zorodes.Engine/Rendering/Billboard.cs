using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>One camera-facing square: its centre in world space, its side in world units and its colour.</summary>
public struct Billboard
{
    public Vector3 position;
    public float size;
    public Color color;

    public Billboard(Vector3 position, float size, Color color)
    {
        this.position = position;
        this.size = size;
        this.color = color;
    }
}
