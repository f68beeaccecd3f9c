namespace Tutorial.Data;

/// <summary>A parsed step: what it points at and its arguments.</summary>
public sealed class TutorialStepData
{
    public string StepId = "";
    public bool IsKeyStep;
    public ETarget Target;
    public bool Highlight;
    public List<string> Payload = new();
}
