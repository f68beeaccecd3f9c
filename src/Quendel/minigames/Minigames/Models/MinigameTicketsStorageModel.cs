namespace MiniGames.Hub.Models;

/// <summary>When the running refill interval began, and the ad tickets bought on one UTC day.</summary>
public class MinigameTicketsStorageModel
{
    public string Version = "1.38.0";
    public DateTime LastTicketClaimTime = TimeManager.SystemUtcNow;
    public DateTime LastAdWatchResetDate = TimeManager.SystemUtcNow;
    public int MinigameTicketsAdWatchedToday;
    /// <summary>Set once the first session's ticket is given, so a first load cut short gives it at the next one.</summary>
    public bool IsStartTicketGranted;
}
