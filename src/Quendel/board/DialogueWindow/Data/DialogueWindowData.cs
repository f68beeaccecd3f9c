namespace DialogueWindow.Data;

/// <summary>What the dialogue window plays: the dialogue, who to tell when it ends, and where its lines' texts live.</summary>
public sealed class DialogueWindowData : WindowData
{
    public const string DefaultDialogueTable = "Dialogue/";

    public DialogueInfo? info;
    public Action? onFinished;
    public bool enableBackground = true;
    public string dialogueTable = DefaultDialogueTable;
}
