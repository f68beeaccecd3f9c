namespace BattlePass.Models;

/// <summary>Every pass that runs on the pass engine, one record per pass id.</summary>
public class BattlePassesModel
{
    public string Version = "1.37.0";
    public List<BattlePassSavingModel>? BattlePassModels = new();
}
