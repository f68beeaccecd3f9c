namespace Districts.Models;

/// <summary>The saved per-district counters.</summary>
public class DistrictsStatsModel
{
    public string Version = "1.36.0";
    public Dictionary<int, int> Laps = new();
}
