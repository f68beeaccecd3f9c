/*
 * Lets the free game's controller set up, shuffle and open the thimbles.
 */
namespace Thimbles_MiniGame.Interfaces;

/// <summary>The table scene of the free game.</summary>
public interface INoBidGameView
{
    void InitRewards(List<RewardContainer?> items);
    Task ShowNoBidIntro();
    void InitThimbles();
    /// <summary>
    /// Entry k of positions is the reward slot under thimble k.
    /// </summary>
    Task SpinThimblesWithNoReward(int spins, List<int> positions);
    Task OpenThimbleNoReward(int number);
    Task<int> WaitForChoiceThimblesAsync();
    Task Show();
    Task Hide();
}
