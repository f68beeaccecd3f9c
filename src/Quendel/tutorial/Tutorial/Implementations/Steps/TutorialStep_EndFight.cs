/*
 * Completes on the next raise of OnFightTransitionEnded after the step starts; an earlier raise
 * does not count, and cancelling the run ends the wait.
 */
namespace Tutorial.Implementations.Steps;

/// <summary>Waits for the fight-end transition to end.</summary>
public sealed class TutorialStep_EndFight(Lazy<IFightEndController> fightEnd) : TutorialStepBase
{
    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var controller = fightEnd.Value;
        await NextRaise(h => controller.OnFightTransitionEnded += h, h => controller.OnFightTransitionEnded -= h, cts.Token);
        StepFailed = false;
    }
}
