namespace Districts.Models;

/// <summary>The saved district progression.</summary>
public class DistrictsModel
{
    public string Version = "1.36.0";
    public int DistrictIndex;
    public int LastUnlockedDistrict;
    public List<int> UnlockedDistricts = new() { 0 };
    public bool ReadyToStartBossFight;
    public bool ReadyEnterNewDistinct;
    public Dictionary<int, int> HeroTiles = new();
    public Dictionary<int, int> TargetHeroTiles = new();
}
