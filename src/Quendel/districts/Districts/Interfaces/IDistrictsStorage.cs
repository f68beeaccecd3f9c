namespace Districts.Interfaces;

/// <summary>Where the player stands in the row of districts.</summary>
public interface IDistrictsStorage
{
    /// <summary>The district the player is in; 0 is the first.</summary>
    int DistrictIndex { get; }

    /// <summary>The highest unlocked district.</summary>
    int LastUnlockedDistrict => 0;

    /// <summary>Whether the next district is ready to be entered.</summary>
    bool ReadyEnterNewDistinct { get => false; set { } }

    /// <summary>Whether the district's boss fight is ready.</summary>
    bool ReadyToStartBossFight { get => false; set { } }

    /// <summary>Stores the current district, saves and raises the district-changed event.</summary>
    void SetDistrictIndex(int index) { }
}
