namespace ZorodePass.Data;

/// <summary>One row of the pass quests table, as authored.</summary>
[Serializable]
public class ZorodePassQuestDataRaw
{
    public string? EventID;
    public string? Id;
    public string? Type;
    public string? Goal;
    public string? GoalItem;
    public int GoalValue;
    public string? Rewards;
}
