namespace ZorodePass.Interfaces;

/// <summary>The season pass window's controller; it also starts the pass once the player's data is ready and keeps the HUD button.</summary>
public interface IZorodePassScreenController
{
    void OpenZorodePassScreen();

    void CloseZorodePassScreen();

    void UpdateZorodePassScreen();

    void ClaimAllRewards();
}
