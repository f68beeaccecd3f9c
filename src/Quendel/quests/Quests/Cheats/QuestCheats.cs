/*
 * Lets a tester start, list, complete and check quests by handing each command to the running
 * QuestManager. Manager() fetches it for the commands that act on quests and refuses with a
 * readable message while there is none.
 */
namespace Quests.Cheats;

/// <summary>Console commands of the quest lines.</summary>
public static class QuestCheats
{
    /// <summary>Runs every quest from district 0 on in fast motion; the log tells which fail.</summary>
    public static void Cmd_Check()
    {
        // The manager is not used further here; the test only makes sure it is running before the
        // check starts.
        if (QuestManager.inst is null) throw new ConsoleRefusedException("the quest manager is not running; the board has not loaded yet");
        var tool = QuestValidation.Implementations.QuestResourceValidation.GetOrCreate();
        if (tool.CheckInProgress) throw new ConsoleRefusedException("a quest check is already running");
        // The task is not awaited, so the command returns while the check goes on.
        tool.ValidateCharacterImages(0).Forget();
    }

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
