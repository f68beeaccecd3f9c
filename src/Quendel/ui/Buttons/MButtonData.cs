namespace Buttons;

/// <summary>Action, texts and interactable state a drawer hands to a button in one call.</summary>
public class MButtonData
{
    [Flags]
    public enum Flags
    {
        None = 0,
        IgnoreInputReceivers = 1,
    }

    public enum EventChange
    {
        Set = 0,
        Add = 1,
        Remove = 2,
    }

    public Action? buttonAction;
    public EventChange eventChange = EventChange.Set;
    public Flags? flags;
    public bool interactable = true;
    public string? text;
    public List<string>? textList;

    /// <summary>Each value lands in the field of its run-time type; others are skipped, later ones win.</summary>
    public MButtonData(params object?[]? values)
    {
        if (values is null) return;
        foreach (var value in values)
        {
            switch (value)
            {
                case Action action: buttonAction = action; break;
                case EventChange change: eventChange = change; break;
                case bool b: interactable = b; break;
                case string s: text = s; break;
                case List<string> list: textList = list; break;
                case Flags f: flags = f; break;
            }
        }
    }
}
