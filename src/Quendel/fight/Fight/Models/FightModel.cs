namespace Fight.Models;

/// <summary>The saved fight progress.</summary>
public class FightModel
{
    public string Version = "1.36.0";
    public int LostFightsStreak;
}
