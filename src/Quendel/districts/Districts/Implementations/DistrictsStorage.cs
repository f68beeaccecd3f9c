/*
 * Holds the progression through the districts as one saved model and announces changes of the
 * current district. Setters alter the model and then report it through InvokeOnChange; only
 * SetDistrictIndex also pushes the new index to OnDistrictChanged. OnValidateData fills in missing
 * collections, which the other methods then use without null checks.
 */
namespace Districts.Implementations;

/// <summary>The saved district progression: the current and unlocked districts, the boss and next-district flags, hero tiles.</summary>
public sealed class DistrictsStorage : QuietInstancedPlayerDataStorage<DistrictsStorage, DistrictsModel>, IDistrictsStorage
{
    private readonly Subject<int> _onDistrictChanged = new();

    public IObservable<int> OnDistrictChanged => _onDistrictChanged;

    public int DistrictIndex => Model.DistrictIndex;

    public int LastUnlockedDistrict => Model.LastUnlockedDistrict;

    public IReadOnlyList<int> UnlockedDistricts => Model.UnlockedDistricts;

    public bool ReadyEnterNewDistinct
    {
        get => Model.ReadyEnterNewDistinct;
        set
        {
            Model.ReadyEnterNewDistinct = value;
            InvokeOnChange(this);
        }
    }

    public bool ReadyToStartBossFight
    {
        get => Model.ReadyToStartBossFight;
        set
        {
            Model.ReadyToStartBossFight = value;
            InvokeOnChange(this);
        }
    }

    public void SetHeroTile(int districtIndex, int value)
    {
        Model.HeroTile[districtIndex] = value;
        InvokeOnChange(this);
    }

    /// <summary>
    /// Gives false and 0 when nothing is stored, so the result must be checked to tell that apart
    /// from a stored tile 0.
    /// </summary>
    public bool TryGetHeroTile(int districtIndex, out int heroTile) => Model.HeroTile.TryGetValue(districtIndex, out heroTile);

    public void SetTargetHeroTile(int districtIndex, int value)
    {
        Model.TargetHeroTile[districtIndex] = value;
        InvokeOnChange(this);
    }

    public bool TryGetTargetHeroTile(int districtIndex, out int targetHeroTile) =>
        Model.TargetHeroTile.TryGetValue(districtIndex, out targetHeroTile);

    public void ClearTargetHeroTile(int districtIndex)
    {
        Model.TargetHeroTile.Remove(districtIndex);
        InvokeOnChange(this);
    }

    public void SetLastUnlockedMap(int value)
    {
        Model.LastUnlockedDistrict = value;
        InvokeOnChange(this);
    }

    /// <summary>
    /// Keeps the list free of repeats; an index that is already unlocked changes nothing and
    /// reports no change.
    /// </summary>
    public void UnlockNewDistrict(int index)
    {
        if (IsDistrictUnlocked(index)) return;
        Model.UnlockedDistricts.Add(index);
        InvokeOnChange(this);
    }

    public bool IsDistrictUnlocked(int index) => Model.UnlockedDistricts.Contains(index);

    public void LockAllDistrictsExcept(int index)
    {
        // With the list cleared first, UnlockNewDistrict finds the index missing, adds it and
        // reports one change that covers both steps.
        Model.UnlockedDistricts.Clear();
        UnlockNewDistrict(index);
    }

    public void SetDistrictIndex(int newIndex)
    {
        // The model is set and reported before OnNext, so a listener that reads DistrictIndex
        // already gets the new value.
        Model.DistrictIndex = newIndex;
        InvokeOnChange(this);
        _onDistrictChanged.OnNext(newIndex);
    }

    /// <summary>Replaces a saved district that has no map before the board loads; nothing listens yet, so no event.</summary>
    public void RepairDistrictIndex(int index)
    {
        Model.DistrictIndex = index;
        if (!Model.UnlockedDistricts.Contains(index)) Model.UnlockedDistricts.Add(index);
        InvokeOnChange(this);
    }

    // A save with missing collections reads as a fresh progression; a repeated unlock is kept once.
    protected override void OnValidateData()
    {
        // A missing list becomes one with district 0 unlocked; [0, 1, 1, 2] becomes [0, 1, 2], and
        // an empty list stays empty.
        Model.UnlockedDistricts = Model.UnlockedDistricts is null ? new List<int> { 0 } : Model.UnlockedDistricts.Distinct().ToList();
        Model.HeroTile ??= new Dictionary<int, int>();
        Model.TargetHeroTile ??= new Dictionary<int, int>();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Completing the subject ends the stream for its subscribers; a later OnNext reaches
        // nobody.
        _onDistrictChanged.OnCompleted();
    }
}
