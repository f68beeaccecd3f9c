namespace ZorodeCards.Models;

/// <summary>The saved collection: owned cards, the per-district start snapshots and the last gang sent to fight.</summary>
public class ZorodesModel
{
    public string Version = "1.36.0";
    public List<ZorodeCard> ZorodeCards = new();
    public Dictionary<int, List<ZorodeCard>> DistrictStartZorodeCards = new();
    public List<int> GangPreset = new();
}
