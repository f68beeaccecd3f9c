namespace BattlePass.Models;

/// <summary>One cell of a line; an empty id is a cell with nothing in it, kept so the lines stay aligned.</summary>
public class BattlePassRewardSavingModel
{
    public string Id = "";
    public int RequiredProgress;
    public bool IsClaimed;
}
