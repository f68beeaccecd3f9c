namespace PlayerEconomy.Interfaces;

/// <summary>The energy balance that pays for dice throws: spends, grants and their events.</summary>
public interface IEnergyController
{
    /// <summary>The analytics details of a change made with arguments.</summary>
    event Action<EnergyDetails> OnEnergyChanged;

    /// <summary>The stored energy after every change.</summary>
    event Action<int> OnEnergyChangedEvent;

    int Energy { get; }

    /// <summary>The stored energy as a value to follow: it changes with every write to the storage, from any path.</summary>
    Reactive.IReadOnlyReactiveProperty<int> Current { get; }

    float EnergyCarrySeconds { get; set; }

    /// <summary>Stores any value, negative included, and tells nobody.</summary>
    void SetEnergyWithoutNotify(int value);

    /// <summary>Stores the value floored at 0; raises the details when given, then the new amount.</summary>
    void SetEnergy(int value, EnergyDetails? details);

    /// <summary>Adds a signed amount, floored at 0; no upper bound.</summary>
    void AddEnergy(int value, CurrencyOpArgs? args);
}
