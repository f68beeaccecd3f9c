namespace ZorodePass.Interfaces;

/// <summary>The season pass window's controller; it also starts the pass once the player's data is ready and keeps the HUD button.</summary>
public interface IZorodePassScreenController
{
    void OpenZorodePassScreen();

    void CloseZorodePassScreen();

    void UpdateZorodePassScreen();

    void ClaimAllRewards();
    /// <summary>Claim all as a task: what was granted, or why nothing was.</summary>
    Task<BattlePass.Models.PassClaimResult> ClaimAllRewardsAsync();
    /// <summary>One cell's claim as a task: what was granted, or why nothing was.</summary>
    Task<BattlePass.Models.PassClaimResult> ClaimRewardAsync((int level, int line) position);
}
