using System.Numerics;
using Particles.Interfaces;

namespace Quendel.Tests.Economy;

/// <summary>Behaves like the HUD layer with every counter visible: records what flies.</summary>
public sealed class FakeParticles : IUIParticles
{
    public readonly List<(Vector2 point, Currency currency)> Calls = new();

    public Vector2 ScreenCentre { get; set; } = new(540, 960);

    public bool Flies(EItemType type) => true;

    public void Fly(Vector2 screenPoint, Currency currency) => Calls.Add((screenPoint, currency));
}
