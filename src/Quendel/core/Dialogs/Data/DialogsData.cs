namespace Dialogs.Data;

/// <summary>One row of the Dialogs table: one line of one dialogue.</summary>
public sealed class DialogsData
{
    public string DialogueID = "";
    public int Step;
    public string CharacterID = "";

    /// <summary>"None", "Left" or "Right".</summary>
    public string Side = "";

    /// <summary>The localization key of the line.</summary>
    public string TextID = "";
}
