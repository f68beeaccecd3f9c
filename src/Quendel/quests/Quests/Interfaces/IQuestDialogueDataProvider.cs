namespace Quests.Interfaces;

/// <summary>The dialogues that the Quests table's rows carry, by dialogue id.</summary>
public interface IQuestDialogueDataProvider : IDataInitializable
{
    DialogueInfo? GetDialogueInfo(string dialogueID);
}
