namespace Zorodes.Engine.Scenery;

/// <summary>Unlit squares facing the camera, batched in one draw, or small lit cubes, one draw each.</summary>
public enum ParticleRenderMode
{
    Billboard,
    Cube,
}
