using System.Numerics;
using Particles.Interfaces;

namespace Quendel.Tests.Economy;

/// <summary>Behaves like the HUD layer with a visible view: marks the change as not drawn yet and applies it.</summary>
public sealed class FakeParticles : IUIParticles
{
    public readonly List<(Vector2 point, Currency currency, CurrencyOpArgs args)> Calls = new();

    public Vector2 ScreenCentre { get; set; } = new(540, 960);

    public void AddCurrencyWithParticles(Vector2 screenPoint, Currency currency, CurrencyOpArgs args)
    {
        Calls.Add((screenPoint, currency, args));
        args.draw = false;
        global::Economy.Add(CurrencyContainer.Currency(currency), args);
    }
}
