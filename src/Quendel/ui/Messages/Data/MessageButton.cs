namespace Messages.Data;

/// <summary>One button of a message; built by the message screen on open.</summary>
public class MessageButton
{
    public string text = "";
    /// <summary>The button's face; none gives the screen's own button colour.</summary>
    public Color? backgroundColor;
    public Action? OnClick;
    public bool closeAfterClick;
    public MButtonData.Flags flags = MButtonData.Flags.IgnoreInputReceivers;
    public SoundReference? clickSoundRef;
}
