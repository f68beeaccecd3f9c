namespace Tutorial.Interfaces;

/// <summary>The data-driven tutorials as the rest of the game sees them.</summary>
public interface ITutorialController
{
    /// <summary>True from the moment a run has queued its steps until it completes or is forced to complete.</summary>
    bool TutorialIsActive { get; }

    /// <summary>Raised after each step that finished without failing.</summary>
    event Action<TutorialDetails>? StepChanged;

    /// <summary>Raised when a run begins, before its steps are queued.</summary>
    event Action? TutorialStarted;

    /// <summary>Raised when a run ends, completed or forced to complete, after its completion was announced.</summary>
    event Action? TutorialEnded;

    void StartTutorial(string id);

    void CompleteTutorial();

    /// <summary>Stops the running tutorial and records it as completed, without the completion event.</summary>
    void ForceCompleteTutorial();
}
