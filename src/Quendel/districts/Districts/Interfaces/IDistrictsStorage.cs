namespace Districts.Interfaces;

/// <summary>Where the player stands in the row of districts. No operation checks an index against the map count; callers do.</summary>
public interface IDistrictsStorage
{
    /// <summary>Emits the new index on every <see cref="SetDistrictIndex"/>, after the save is scheduled.</summary>
    IObservable<int> OnDistrictChanged { get; }

    /// <summary>The district the player is in; 0 is the first.</summary>
    int DistrictIndex { get; }

    /// <summary>The highest district reached.</summary>
    int LastUnlockedDistrict { get; }

    /// <summary>Whether the player finished the district and may move on; writing saves.</summary>
    bool ReadyEnterNewDistinct { get; set; }

    /// <summary>Whether the district's boss fight is open; writing saves.</summary>
    bool ReadyToStartBossFight { get; set; }

    void SetHeroTile(int districtIndex, int value);

    bool TryGetHeroTile(int districtIndex, out int heroTile);

    void SetTargetHeroTile(int districtIndex, int value);

    bool TryGetTargetHeroTile(int districtIndex, out int targetHeroTile);

    /// <summary>Removes the district's move target if there is one; saves either way.</summary>
    void ClearTargetHeroTile(int districtIndex);

    /// <summary>Stores the highest district reached as given, lower values included; saves.</summary>
    void SetLastUnlockedMap(int value);

    /// <summary>Appends a district that is not unlocked yet and saves; an unlocked one changes nothing.</summary>
    void UnlockNewDistrict(int index);

    bool IsDistrictUnlocked(int index);

    /// <summary>Leaves exactly <paramref name="index"/> unlocked, with one save.</summary>
    void LockAllDistrictsExcept(int index);

    /// <summary>Stores the current district, saves, then emits it on <see cref="OnDistrictChanged"/>, even when unchanged.</summary>
    void SetDistrictIndex(int newIndex);
}
