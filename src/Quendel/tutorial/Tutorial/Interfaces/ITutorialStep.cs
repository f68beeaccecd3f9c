namespace Tutorial.Interfaces;

/// <summary>One kind of tutorial step: waits for the player or acts on the game.</summary>
public interface ITutorialStep
{
    bool StepFailed { get; }

    /// <summary>True when the run goes on to the next step without the pause.</summary>
    bool HaveNoDelay { get; }

    /// <summary>A cancellation of the run ends a waiting kind with a cancellation.</summary>
    Task Execute(TutorialStepData context, CancellationTokenSource cts);
}
