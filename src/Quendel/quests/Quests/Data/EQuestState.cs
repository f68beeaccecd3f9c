namespace Quests.Data;

/// <summary>Where a quest is in its life; a quest holds exactly one value.</summary>
[Flags]
public enum EQuestState
{
    None = 0,
    Started = 1,
    Triggered = 2,
    Active = 4,
    Completed = 8,
}
