namespace Toggles;

/// <summary>Action, interactable state and on/off texts handed to a toggle in one call.</summary>
public class MToggleData
{
    public enum EventChange
    {
        Set = 0,
        Add = 1,
        Remove = 2,
    }

    public Action<bool>? toggleAction;
    public EventChange eventChange = EventChange.Set;
    public bool interactable = true;
    public string[]? textArray;

    /// <summary>Each value lands in the field of its run-time type; others are skipped, later ones win.</summary>
    public MToggleData(params object?[]? values)
    {
        if (values is null) return;
        foreach (var value in values)
        {
            switch (value)
            {
                case Action<bool> action: toggleAction = action; break;
                case EventChange change: eventChange = change; break;
                case bool b: interactable = b; break;
                case string[] texts: textArray = texts; break;
            }
        }
    }
}
