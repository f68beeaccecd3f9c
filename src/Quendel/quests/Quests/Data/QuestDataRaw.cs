/*
 * Carries a quest's row as plain fields, with trigger and goal each given as a kind, a check, an
 * item and a value.
 */
namespace Quests.Data;

/// <summary>One row of the Quests table as the quest definitions read it.</summary>
[Serializable]
public class QuestDataRaw
{
    /// <summary>
    /// Text fields start as "", so one that is never filled reads as empty rather than null.
    /// </summary>
    public string Id = "";
    public string MapId = "";
    public string Arc = "";
    public string Trigger = "";
    public string TriggerCheck = "";
    public string TriggerItem = "";
    public int TriggerValue;
    public string Goal = "";
    public string GoalCheck = "";
    public string GoalItem = "";
    public int GoalValue;
    public string QuestDescShort = "";
    public string QuestDesc = "";
    public string DialogueId1 = "";
    public string DialogueId2 = "";
    public string Image = "";
    public string Rewards = "";
}
