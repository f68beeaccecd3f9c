using Buttons;
using Sound.Data;
using Zorodes.Engine.Rendering;

namespace Messages.Data;

/// <summary>One button of a message; built by the message screen on open.</summary>
public class MessageButton
{
    public string text = "";
    public Color backgroundColor = Color.white;
    public Action? OnClick;
    public bool closeAfterClick;
    public MButtonData.Flags flags = MButtonData.Flags.IgnoreInputReceivers;
    public SoundReference? clickSoundRef;
}
