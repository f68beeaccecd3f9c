namespace Tutorial.Models;

/// <summary>The legacy shape: the old tutorial's number and step.</summary>
public class TutorialModel_1_36_0
{
    public string Version = "1.36.0";
    public int CurrentTutorial;
    public int CurrentStep;
}
