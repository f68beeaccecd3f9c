namespace Minigames.Interfaces;

/// <summary>The saved refill time and the ad tickets of the current UTC day.</summary>
public interface IMinigameTicketsStorage
{
    event Action OnModelUpdated;
    event Action<DateTime>? OnLastTicketClaimTimeChanged;
    event Action<DateTime>? OnLastAdWatchResetDateChanged;
    event Action<int>? OnMinigameTicketsAdWatchedTodayChanged;
    DateTime LastTicketClaimTime { get; }
    DateTime LastAdWatchResetDate { get; }
    int MinigameTicketsAdWatchedToday { get; }
    /// <summary>Whether the first session's ticket has been given on this installation.</summary>
    bool IsStartTicketGranted { get; }
    void SetLastTicketClaimTime(DateTime value);
    void SetLastAdWatchResetDate(DateTime value);
    void SetMinigameTicketsAdWatchedToday(int value);
    void MarkStartTicketGranted();
}
