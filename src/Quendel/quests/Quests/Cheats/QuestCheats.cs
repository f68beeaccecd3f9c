using Quests.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Quests.Cheats;

/// <summary>Console commands of the quest lines.</summary>
public static class QuestCheats
{
    public static void Cmd_ActivateQuest(string id) => Manager().ForceStartQuest(id);

    public static void Cmd_QuestList()
    {
        var manager = Manager();
        Log.Info("Список доступных квестов:");
        foreach (var quest in manager.Quests) Log.Info(quest.Id);
    }

    public static void Cmd_CompleteQuest(string id) => Manager().CompleteQuest(id, showRewards: true, shouldUnlockPossibleLockedQuests: false);

    private static QuestManager Manager() =>
        QuestManager.inst ?? throw new ConsoleRefusedException("the quest manager is not running; the board has not loaded yet");
}
