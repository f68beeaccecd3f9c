/*
 * Separates questions about the saved progress from the writes that start, advance and complete a
 * tutorial.
 */
namespace Tutorial.Interfaces;

/// <summary>The saved tutorial progress; the tutorial controller is its only writer.</summary>
public interface ITutorialStorage
{
    string GetActiveTutorialId();
    bool ThisTutorialAlreadyStarted(string tutorialName);
    /// <summary>
    /// Also true for a tutorial that was started but not completed.
    /// </summary>
    bool HistoryContainsTutorial(string tutorialName);
    bool ActiveTutorialHaveSameVersion(int version);
    bool HaveUncompletedTutorial();
    bool LegacyTutorialCompleted();
    bool KeyStepPassed();
    void StartTutorial(TutorialData tutorial);
    void SetCurrentStep(TutorialStepData step);
    /// <summary>
    /// Null when no tutorial is active.
    /// </summary>
    string? GetCurrentStepId();
    void CompleteTutorial();
    void CompleteTutorial(string tutorialName);
}
