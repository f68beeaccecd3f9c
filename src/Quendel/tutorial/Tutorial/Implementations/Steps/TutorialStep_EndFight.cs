using FightEnd.Interfaces;
using Tutorial.Data;

namespace Tutorial.Implementations.Steps;

/// <summary>Waits for the fight-end transition to end.</summary>
public sealed class TutorialStep_EndFight(Lazy<IFightEndController> fightEnd) : TutorialStepBase
{
    public override bool HaveNoDelay => false;

    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var controller = fightEnd.Value;
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnEnded()
        {
            controller.OnFightTransitionEnded -= OnEnded;
            ended.TrySetResult();
        }
        controller.OnFightTransitionEnded += OnEnded;
        try
        {
            await ended.Task.WaitAsync(cts.Token);
        }
        finally
        {
            controller.OnFightTransitionEnded -= OnEnded;
        }
        StepFailed = false;
    }
}
