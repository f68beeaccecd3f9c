namespace Dialogues.Models;

/// <summary>A dialogue: its id and its lines in play order.</summary>
public sealed class DialogueInfo
{
    public string dialogueID;
    public List<DialogueStep> steps = new();

    public DialogueInfo(string dialogueID)
    {
        this.dialogueID = dialogueID;
    }
}
