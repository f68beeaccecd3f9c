namespace BattlePass.Models;

/// <summary>A cell as the screens draw it.</summary>
public class BattlePassRewardModel
{
    public string _id = "";
    public int _requiredProgress;
    public bool _isClaimed;
}
