namespace Tutorial.Data;

/// <summary>One row of the Tutorial table: a tutorial, what starts it and its comma-separated step ids.</summary>
public sealed class TutorialDataRaw
{
    public string TutorialName = "";
    public EEventTrackerType Trigger;
    public int TriggerValue;
    public string TriggerItem = "";
    public string TriggerCheck = "";
    public string Steps = "";
}
