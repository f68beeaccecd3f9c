/*
 * Holds district progression in plain collections, so a test can put it into any state with no
 * file to load or save. SetDistrictIndex is the one path that emits on OnDistrictChanged;
 * assigning DistrictIndex itself changes the value silently. Hero tiles and target tiles sit in
 * separate dictionaries keyed by district index.
 */
using System.Reactive.Subjects;
using Districts.Interfaces;

namespace Quendel.Tests.Districts;

/// <summary>A district progression in memory whose current district a test sets directly.</summary>
public class DistrictsAt : IDistrictsStorage
{
    /// <summary>
    /// A Subject replays nothing, so a subscriber hears only the changes made after it subscribed.
    /// </summary>
    private readonly Subject<int> _changed = new();
    private readonly Dictionary<int, int> _heroTiles = new();
    private readonly Dictionary<int, int> _targets = new();

    public int DistrictIndex { get; set; }
    public List<int> UnlockedDistricts { get; } = [0];
    public IObservable<int> OnDistrictChanged => _changed;
    public int LastUnlockedDistrict { get; set; }
    public bool ReadyEnterNewDistinct { get; set; }
    public bool ReadyToStartBossFight { get; set; }
    public void SetHeroTile(int districtIndex, int value) => _heroTiles[districtIndex] = value;
    public bool TryGetHeroTile(int districtIndex, out int heroTile) => _heroTiles.TryGetValue(districtIndex, out heroTile);
    public void SetTargetHeroTile(int districtIndex, int value) => _targets[districtIndex] = value;
    public bool TryGetTargetHeroTile(int districtIndex, out int targetHeroTile) => _targets.TryGetValue(districtIndex, out targetHeroTile);
    public void ClearTargetHeroTile(int districtIndex) => _targets.Remove(districtIndex);
    public void SetLastUnlockedMap(int value) => LastUnlockedDistrict = value;
    public void UnlockNewDistrict(int index)
    {
        if (!UnlockedDistricts.Contains(index)) UnlockedDistricts.Add(index);
    }
    public bool IsDistrictUnlocked(int index) => UnlockedDistricts.Contains(index);
    /// <summary>
    /// The index ends up unlocked even if it was not in the list before.
    /// </summary>
    public void LockAllDistrictsExcept(int index)
    {
        UnlockedDistricts.Clear();
        UnlockedDistricts.Add(index);
    }
    public void SetDistrictIndex(int newIndex)
    {
        // Assigned before emitting, so a subscriber that reads DistrictIndex in its handler sees
        // the new value.
        DistrictIndex = newIndex;
        _changed.OnNext(newIndex);
    }
}
