using System.Numerics;

namespace Particles.Interfaces;

/// <summary>The HUD layer that flies currency icons to their views and applies the change through <see cref="Economy.Add"/>.</summary>
public interface IUIParticles
{
    /// <summary>Screen position of the overlay's screen-centre anchor, where particles start by default.</summary>
    Vector2 ScreenCentre { get; }

    /// <summary>Applies the change through <see cref="Economy.Add"/> and, when its HUD view shows, flies icons there.</summary>
    void AddCurrencyWithParticles(Vector2 screenPoint, Currency currency, CurrencyOpArgs args);
}
