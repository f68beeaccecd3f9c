namespace Thimbles_MiniGame.Interfaces;

/// <summary>The table scene of the game with a bid.</summary>
public interface IThimblesGameView
{
    Task ShowIntro();
    void InitThimbles();
    Task PlaceBet();
    void SetupWinningThimble(int number);
    Task SpinThimbles(int spins);
    Task OpenThimble(int number, EBidType bidType);
    Task<int> WaitForChoiceThimblesAsync();
    void SetReward(EBidType type);
    void Show();
    Task Hide();
}
