namespace TimeTracking.Models;

/// <summary>When the game was last opened and closed, and how long it has had focus in total.</summary>
public class PlayerTimeTrackingModel
{
    public string Version = "1.36.0";
    public DateTime LastOpenedTime = TimeManager.SystemUtcNow;
    public DateTime LastClosedTime = TimeManager.SystemUtcNow;
    public TimeSpan TotalTimeInGame;
}
