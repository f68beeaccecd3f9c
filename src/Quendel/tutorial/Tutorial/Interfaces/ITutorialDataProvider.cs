/*
 * Answers look-ups of tutorial and step rows; an unknown id gives null.
 */
namespace Tutorial.Interfaces;

public interface ITutorialDataProvider
{
    TutorialStepData? GetStep(string stepId);

    string EntryTutorialName();

    TutorialData? GetTutorialData(string tutorialId);

    List<EventTrackerInfo> GetTutorialTriggers();
}
