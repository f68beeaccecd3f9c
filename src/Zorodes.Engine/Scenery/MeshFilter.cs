namespace Zorodes.Engine.Scenery;

/// <summary>Holds the mesh a <see cref="CustomMeshRenderer"/> on the same object draws. Copies share the mesh.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? mesh;
}
