namespace Tutorial.Models;

/// <summary>The saved tutorial progress: the running tutorial, every tutorial started or finished, and the legacy number.</summary>
public class TutorialModel
{
    public const string CurrentVersion = "1.37.0";

    public string Version = CurrentVersion;
    public ActiveTutorialData? ActiveTutorial;
    public int LegacyTutorialId;
    public int TutorialsPassedCount;
    public Dictionary<string, List<string>> History = new();

    /// <summary>-1: the old built-in tutorial was finished.</summary>
    public int CurrentTutorial;
}

/// <summary>The tutorial that was started and is not finished.</summary>
public class ActiveTutorialData
{
    public string? TutorialId;
    public string? CurrentStepId;
    public bool KeyStepPassed;
    public int Version;
}
