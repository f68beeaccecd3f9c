namespace PlayerStats.Models;

/// <summary>The saved player stats: one list of stat pairs; the first entry of a key counts.</summary>
public class PlayerStatsModel
{
    public string Version = "1.36.0";
    public List<PlayerStatPair> Stats = new();
}
