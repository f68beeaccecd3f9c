/*
 * Holds the run through two waits in turn, an event and a delay, both ended early by the run's
 * token.
 */
namespace Tutorial.Implementations.Steps;

/// <summary>Waits for the fight-begin transition to end, then one more second.</summary>
public sealed class TutorialStep_EnterFight(Lazy<IFightBeginController> fightBegin) : TutorialStepBase
{
    public const int AfterTransitionMilliseconds = 1000;

    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var controller = fightBegin.Value;
        // The subscription starts here, so a transition that ended before this step is not
        // noticed.
        await NextRaise(h => controller.OnTransitionEnded += h, h => controller.OnTransitionEnded -= h, cts.Token);
        await GameTask.Delay(AfterTransitionMilliseconds, false, cts.Token);
        StepFailed = false;
    }
}
