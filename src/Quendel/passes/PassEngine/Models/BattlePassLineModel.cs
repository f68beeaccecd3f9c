namespace BattlePass.Models;

/// <summary>A line as the screens draw it: a snapshot that shares nothing with the save.</summary>
public class BattlePassLineModel
{
    public Dictionary<int, BattlePassRewardModel> _rewards = new();
    public bool _isUnlocked;
}
