namespace PlayerStats.Interfaces;

/// <summary>Player experience on the Experience stat, with the hero level-ups it causes.</summary>
public interface IPlayerExperienceController
{
    /// <summary>(old, new) experience.</summary>
    event Action<int, int> OnExperienceChangedEvent;

    /// <summary>The new hero level, once per addition that raised it.</summary>
    event Action<int> PlayerLevelChanged;

    int Experience { get; }

    void AddExperience(int value);

    void SetExperience(int value);
}
