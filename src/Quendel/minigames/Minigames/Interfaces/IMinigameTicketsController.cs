namespace Minigames.Interfaces;

/// <summary>The ticket balance: refill by time up to a cap, tickets for ads, and the spend of a play.</summary>
public interface IMinigameTicketsController
{
    void AddTicket(int amount);
    void AddTicketForAd();
    void RemoveTicket(int amount);
    int GetTickets();
    void SetTimeBeforeNextTicket(TimeSpan time);
    void StartTimer();
    bool AdTicketsAvailable();
}
