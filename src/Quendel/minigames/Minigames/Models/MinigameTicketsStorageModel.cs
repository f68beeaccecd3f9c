namespace MiniGames.Hub.Models;

/// <summary>When the running refill interval began, and the ad tickets bought on one UTC day.</summary>
public class MinigameTicketsStorageModel
{
    public string Version = "1.36.0";
    public DateTime LastTicketClaimTime = TimeManager.SystemUtcNow;
    public DateTime LastAdWatchResetDate = TimeManager.SystemUtcNow;
    public int MinigameTicketsAdWatchedToday;
}
