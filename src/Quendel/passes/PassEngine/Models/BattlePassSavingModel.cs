namespace BattlePass.Models;

/// <summary>One pass in the save: its progress and its lines, line 0 first.</summary>
public class BattlePassSavingModel
{
    public string Id = "";
    public int Progress;
    public List<BattlePassLineSavingModel> Lines = new();
}
