namespace ZorodePass.Interfaces;

/// <summary>The season pass window's controller; it also starts the pass once the player's data is ready.</summary>
public interface IZorodePassScreenController
{
    void OpenZorodePassScreen();

    void ClaimAllRewards();
}
