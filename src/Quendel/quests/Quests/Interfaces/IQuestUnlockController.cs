namespace Quests.Interfaces;

/// <summary>Tests one goal kind against the current board and completes the quest when its goal is out of reach.</summary>
public interface IQuestUnlockController
{
    EEventTrackerType TriggerType { get; }

    void TryUnlockQuest(string questId);
}
