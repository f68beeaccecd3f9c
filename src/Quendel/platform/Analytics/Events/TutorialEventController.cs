/*
 * Turns each StepChanged notice of the tutorial controller into one event with the tutorial's name
 * and step.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Tutorial" after each tutorial step that finished without failing.</summary>
public sealed class TutorialEventController(IAnalyticsEventDispatcher dispatcher, ITutorialController tutorial) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents() => Hook(() => tutorial.StepChanged += OnStepChanged, () => tutorial.StepChanged -= OnStepChanged);

    /// <summary>
    /// Nothing is filtered here: which steps get reported is decided by whoever raises StepChanged.
    /// </summary>
    private void OnStepChanged(TutorialDetails d) => Send("Tutorial", Common().AddCustomParameter("TutorialName", d.TutorialName)
        .AddCustomParameter("TutorialStep", d.TutorialStep));
}
