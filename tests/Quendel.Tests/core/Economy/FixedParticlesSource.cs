/*
 * Hands out the particle layer given at construction; null means none is available.
 */
using Particles.Interfaces;

namespace Quendel.Tests.Economy;

public sealed class FixedParticlesSource(IUIParticles? particles) : IUIParticlesSource
{
    public IUIParticles? Particles { get; } = particles;
}
