namespace Tutorial.Data;

/// <summary>A parsed tutorial. A position whose step id matched no row holds null.</summary>
public sealed class TutorialData
{
    public string TutorialName = "";
    public EventTrackerInfo Trigger = new();
    public List<TutorialStepData?> Steps = new();
    public int Version = 1;
}
