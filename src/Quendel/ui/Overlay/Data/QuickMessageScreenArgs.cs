namespace Overlay.Data;

/// <summary>One overlay quick message.</summary>
public class QuickMessageScreenArgs
{
    public string text = "";
    public QuickMessageType type;

    /// <summary>Off keeps the message up until its button is pressed.</summary>
    public bool autoHide = true;

    /// <summary>Called when the message's button is pressed.</summary>
    public Action? buttonAction;
}
