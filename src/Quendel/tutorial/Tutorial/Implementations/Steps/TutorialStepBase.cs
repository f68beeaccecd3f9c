using Tutorial.Data;
using Tutorial.Interfaces;

namespace Tutorial.Implementations.Steps;

/// <summary>The flags every step kind reports to the run loop.</summary>
public abstract class TutorialStepBase : ITutorialStep
{
    public bool StepFailed { get; protected set; }

    public abstract bool HaveNoDelay { get; }

    public abstract Task Execute(TutorialStepData context, CancellationTokenSource cts);

    protected static string? First(TutorialStepData step) => step.Payload.Count > 0 ? step.Payload[0] : null;

    protected static string? Last(TutorialStepData step) => step.Payload.Count > 0 ? step.Payload[^1] : null;
}
