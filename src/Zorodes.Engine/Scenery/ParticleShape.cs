namespace Zorodes.Engine.Scenery;

/// <summary>Where particles start and which way they fly; cones and boxes emit along local +Y, spheres outwards.</summary>
public enum ParticleShape
{
    /// <summary>From a disc of <see cref="ParticleEmitter.shapeRadius"/>, within <see cref="ParticleEmitter.shapeAngle"/> of up.</summary>
    Cone,
    /// <summary>From inside a ball of <see cref="ParticleEmitter.shapeRadius"/>, away from its centre.</summary>
    Sphere,
    /// <summary>From inside a box of <see cref="ParticleEmitter.shapeBoxSize"/>, straight up.</summary>
    Box,
}
