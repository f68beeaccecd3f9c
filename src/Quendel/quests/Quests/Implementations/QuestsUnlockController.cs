/*
 * Hands quests to the unlocker registered for their goal type. UnlockLockedQuests returns at once
 * and continues after the map is initialized, walking the quests from last to first;
 * TryUnlockSingleQuest does the lookup for one id and can also be called directly.
 */
namespace Quests.Implementations;

/// <summary>Picks the unlocker of a quest's goal kind.</summary>
public sealed class QuestsUnlockController(IQuestDataProvider questDataProvider, List<IQuestUnlockController> questUnlockControllers)
    : IQuestsUnlockController, IInitializable
{
    public void Initialize() { }

    /// <summary>
    /// An unknown quest gives false. The range follows the numeric order of EEventTrackerType, so
    /// reordering its members changes the answer.
    /// </summary>
    public bool IsQuestCouldBeLocked(string questId) =>
        questDataProvider.GetQuestInfo(questId) is { } info && info.Goal.type is >= EEventTrackerType.BuyKiosk and <= EEventTrackerType.ReclaimKiosk;

    public void UnlockLockedQuests(IEnumerable<Quest> quests) => UnlockWhenBoardExists(quests).Forget();

    private async Task UnlockWhenBoardExists(IEnumerable<Quest> quests)
    {
        await MapBehaviour.WhenInitialized();
        // The sequence is copied only after the wait, so a lazy one reflects the quests of that
        // moment.
        var list = quests.ToList();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Earlier completions may already have claimed quests further down.
            if (QuestManager.inst is { } manager && !manager.Quests.Contains(list[i])) continue;
            TryUnlockSingleQuest(list[i].Id);
        }
    }

    public void TryUnlockSingleQuest(string questId)
    {
        // Without a board the call does nothing and logs nothing.
        if (MapBehaviour.inst is null) return;
        var info = questDataProvider.GetQuestInfo(questId);
        if (info is null)
        {
            Log.Warning("[QuestsUnlockController]: Quest data not found for quest ID " + questId);
            return;
        }
        // If several unlockers share a type, the first in the list wins.
        var unlocker = questUnlockControllers.FirstOrDefault(u => u.TriggerType == info.Goal.type);
        if (unlocker is null)
        {
            Log.Warning(string.Format("[{0}]: Can't find unlock for quest goal type {1}", "QuestsUnlockController", info.Goal.type));
            return;
        }
        unlocker.TryUnlockQuest(questId);
    }
}
