namespace Overlay.Data;

/// <summary>One overlay quick message.</summary>
public class QuickMessageScreenArgs
{
    public string text = "";
    public QuickMessageType type;

    /// <summary>Run by the OK button; may be absent.</summary>
    public Action? buttonAction;

    /// <summary>Called with the id of a tapped rich-text link; may be absent.</summary>
    public Action<string>? linkAction;

    /// <summary>On: the OK button hides the message after its action.</summary>
    public bool autoHide = true;
}
