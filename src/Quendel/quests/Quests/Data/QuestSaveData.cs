namespace Quests.Data;

/// <summary>The saved record of one quest.</summary>
public class QuestSaveData
{
    public string Id = "";
    public int State;
    public int Progress;
}
