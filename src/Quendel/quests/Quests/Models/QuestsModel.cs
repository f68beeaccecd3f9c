using Quests.Data;

namespace Quests.Models;

/// <summary>The saved quest records by id.</summary>
public class QuestsModel
{
    public string Version = "1.36.0";
    public Dictionary<string, QuestSaveData> Quests = new();
}
