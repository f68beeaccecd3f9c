namespace Particles.Interfaces;

/// <summary>The HUD layer that flies currency icons to their counters; the change itself is the economy's.</summary>
public interface IUIParticles
{
    /// <summary>Screen position of the overlay's screen-centre anchor, where particles start by default.</summary>
    Vector2 ScreenCentre { get; }

    /// <summary>Whether the counter of <paramref name="type"/> shows, so a gain flies there and the counter waits for it.</summary>
    bool Flies(EItemType type);

    /// <summary>Flies icons of a gain already applied from <paramref name="screenPoint"/> to its counter, which redraws as they land.</summary>
    void Fly(Vector2 screenPoint, Currency currency);
}
