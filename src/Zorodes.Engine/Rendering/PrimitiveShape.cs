namespace Zorodes.Engine.Rendering;

/// <summary>Built-in shapes; each is centred on its origin and fits the unit cube (a plane is 1 × 1 on XZ facing +Y).</summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,
    Plane,
    Capsule,
    Cone,
}
