namespace Dialogs.Interfaces;

/// <summary>Dialogues by id, built from the table and extended by quests at run time.</summary>
public interface IDialogsController
{
    /// <summary>The dialogue, or null for an empty id or an id with no dialogue.</summary>
    DialogueInfo? GetDialogueInfo(string dialogueID);

    void HandleNewDialog(string questId, string dialogId, string dialogueSide, string characterId, int dialogueStep, string dialogueTextId);
}
