namespace Tutorial.Data;

/// <summary>One row of the TutorialSteps table.</summary>
public sealed class TutorialStepDataRaw
{
    public string StepId = "";
    public bool IsKeyStep;
    public ETarget Target;
    public bool Highlight;
    public string Payload = "";
}
