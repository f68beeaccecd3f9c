namespace Dialogues.Models;

/// <summary>One line of a dialogue: who says which text from where.</summary>
public sealed class DialogueStep
{
    public enum ESide
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public int index;
    public string characterID = "";
    public ESide side;

    /// <summary>The localization key of the line.</summary>
    public string textID = "";
}
