namespace Districts.Models;

/// <summary>The saved district progression.</summary>
public class DistrictsModel
{
    public string Version = "1.36.0";
    public Dictionary<int, int> HeroTile = new();
    public Dictionary<int, int> TargetHeroTile = new();
    public int DistrictIndex;
    public int LastUnlockedDistrict;
    public List<int> UnlockedDistricts = new() { 0 };
    public bool ReadyEnterNewDistinct;
    public bool ReadyToStartBossFight;

    // Files of the first desktop builds named the two tile maps in the plural; read once, never written again.
    [JsonProperty(nameof(HeroTiles), NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<int, int>? HeroTiles
    {
        get => null;
        set => SavedLayout.Merge(value, HeroTile);
    }

    [JsonProperty(nameof(TargetHeroTiles), NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<int, int>? TargetHeroTiles
    {
        get => null;
        set => SavedLayout.Merge(value, TargetHeroTile);
    }
}
