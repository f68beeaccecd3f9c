namespace BattlePass.Models;

/// <summary>One line (track) of a pass: its cells in level order and whether they may be claimed.</summary>
public class BattlePassLineSavingModel
{
    public List<BattlePassRewardSavingModel> Rewards = new();
    public bool IsUnlocked;
}
