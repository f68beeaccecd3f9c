namespace Quests.Interfaces;

/// <summary>Finds Active quests whose board goal can no longer be reached and completes them.</summary>
public interface IQuestsUnlockController
{
    bool IsQuestCouldBeLocked(string questId);

    void UnlockLockedQuests(IEnumerable<Quest> quests);
}
