using Districts.Interfaces;
using Districts.Models;
using PlayerData.Implementations;

namespace Districts.Implementations;

/// <summary>The saved district progression: the current and unlocked districts, the boss and next-district flags, hero tiles.</summary>
public sealed class DistrictsStorage : AbstractPlayerDataStorage<DistrictsModel>, IDistrictsStorage
{
    private static readonly InstanceHolder<DistrictsStorage> _instance = new();

    public DistrictsStorage() => _instance.Set(this);

    public static DistrictsStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public event Action<int>? OnDistrictChanged;

    public int DistrictIndex => Model.DistrictIndex;

    public int LastUnlockedDistrict => Model.LastUnlockedDistrict;

    public IReadOnlyList<int> UnlockedDistricts => Model.UnlockedDistricts;

    public bool ReadyToStartBossFight
    {
        get => Model.ReadyToStartBossFight;
        set => ChangeModel(value, static (m, v) => m.ReadyToStartBossFight = v);
    }

    public bool ReadyEnterNewDistinct
    {
        get => Model.ReadyEnterNewDistinct;
        set => ChangeModel(value, static (m, v) => m.ReadyEnterNewDistinct = v);
    }

    public void SetDistrictIndex(int index)
    {
        ChangeModel(index, static (m, v) => m.DistrictIndex = v);
        OnDistrictChanged?.Invoke(index);
    }

    /// <summary>Replaces a saved district that has no map before the board loads; nothing listens yet, so no event.</summary>
    public void RepairDistrictIndex(int index)
    {
        Model.DistrictIndex = index;
        if (!Model.UnlockedDistricts.Contains(index)) Model.UnlockedDistricts.Add(index);
        InvokeOnChange(this);
    }

    public void SetLastUnlockedMap(int value)
    {
        ChangeModel(value, static (m, v) => m.LastUnlockedDistrict = v);
    }

    public void UnlockNewDistrict(int index)
    {
        if (Model.UnlockedDistricts.Contains(index)) return;
        Model.UnlockedDistricts.Add(index);
        InvokeOnChange(this);
    }

    public void LockAllDistrictsExcept(int index)
    {
        Model.UnlockedDistricts.Clear();
        Model.UnlockedDistricts.Add(index);
        InvokeOnChange(this);
    }

    public void SetHeroTile(int district, int tileNumber)
    {
        Model.HeroTiles[district] = tileNumber;
        InvokeOnChange(this);
    }

    public bool TryGetHeroTile(int district, out int tileNumber) => Model.HeroTiles.TryGetValue(district, out tileNumber);

    public void SetTargetHeroTile(int district, int tileNumber)
    {
        Model.TargetHeroTiles[district] = tileNumber;
        InvokeOnChange(this);
    }

    public bool TryGetTargetHeroTile(int district, out int tileNumber) => Model.TargetHeroTiles.TryGetValue(district, out tileNumber);

    public void ClearTargetHeroTile(int district)
    {
        if (Model.TargetHeroTiles.Remove(district)) InvokeOnChange(this);
    }

    // A save with missing collections reads as a fresh progression.
    protected override void OnValidateData()
    {
        Model.UnlockedDistricts ??= new List<int> { 0 };
        Model.HeroTiles ??= new Dictionary<int, int>();
        Model.TargetHeroTiles ??= new Dictionary<int, int>();
    }

    public override void Dispose()
    {
        base.Dispose();
        OnDistrictChanged = null;
        _instance.ClearIf(this);
    }
}
