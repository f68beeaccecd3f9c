namespace Messages.Data;

/// <summary>The buttons an open created, so the caller can adjust them.</summary>
public sealed class MessageScreenResult(List<MButton_Click> buttons)
{
    public List<MButton_Click> buttons = buttons;
}
