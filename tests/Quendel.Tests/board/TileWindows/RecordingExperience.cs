/*
 * Keeps each added amount in a list and works out the total from it, so tests can check single
 * awards.
 */
using PlayerStats.Interfaces;

namespace Quendel.Tests.TileWindows;

/// <summary>Experience that only records what was added.</summary>
public sealed class RecordingExperience : IPlayerExperienceController
{
    public List<int> Added { get; } = new();

    public event Action<int, int>? OnExperienceChangedEvent;

    public event Action<int>? PlayerLevelChanged;

    public int Experience => Added.Sum();

    public void AddExperience(int value) => Added.Add(value);

    /// <summary>
    /// Raises both events but stores nothing: the total stays the sum of Added, and the level sent
    /// is 0.
    /// </summary>
    public void SetExperience(int value)
    {
        OnExperienceChangedEvent?.Invoke(Experience, value);
        PlayerLevelChanged?.Invoke(0);
    }
}
