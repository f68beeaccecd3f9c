namespace Minigames.Interfaces;

/// <summary>The HUD minigames menu and the ticket counter and countdown it writes.</summary>
public interface IMiniGamesHudUiView
{
    bool IsMenuOpen { get; }
    IObservable<EMinigameType> OnMiniGameSelected { get; }
    void CloseMenu();
    void UpdateMinigamesView(int ticketsAmount);
    void ShowTimers(bool show);
    void UpdateTimers(string formattedTime);
}
