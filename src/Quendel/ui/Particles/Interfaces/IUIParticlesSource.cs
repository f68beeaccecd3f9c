namespace Particles.Interfaces;

/// <summary>Where the balance facade finds the HUD's flying particles; none before the HUD is built.</summary>
public interface IUIParticlesSource
{
    IUIParticles? Particles { get; }
}
