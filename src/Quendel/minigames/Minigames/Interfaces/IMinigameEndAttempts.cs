namespace Minigames.Interfaces;

/// <summary>The out-of-tickets panel of the result popup, with its watch-an-ad button.</summary>
public interface IMinigameEndAttempts
{
    event Action? WatchAdClicked;
    void Show();
    void Hide();
    void ChangeStyle(ElementUIStylePreset? style);
}
