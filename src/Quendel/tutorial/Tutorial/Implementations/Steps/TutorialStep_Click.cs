namespace Tutorial.Implementations.Steps;

/// <summary>Waits for a click on the step's anchor; the first payload element, when given, picks one among many.</summary>
public sealed class TutorialStep_Click(ITutorialInputAreaController input) : TutorialStepBase
{
    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var wait = input.WaitClickToAllowedPlace(context.Target, context.Highlight, First(context));
        var clicked = await GameTask.Until(wait, cts.Token);
        input.DisableDark().Forget();
        StepFailed = !clicked;
    }
}
