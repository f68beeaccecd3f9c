using FightBegin.Interfaces;
using Tutorial.Data;
using Zorodes.Engine.Tasks;

namespace Tutorial.Implementations.Steps;

/// <summary>Waits for the fight-begin transition to end, then one more second.</summary>
public sealed class TutorialStep_EnterFight(Lazy<IFightBeginController> fightBegin) : TutorialStepBase
{
    public const int AfterTransitionMilliseconds = 1000;

    public override bool HaveNoDelay => false;

    public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        var controller = fightBegin.Value;
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnEnded()
        {
            controller.OnTransitionEnded -= OnEnded;
            ended.TrySetResult();
        }
        controller.OnTransitionEnded += OnEnded;
        try
        {
            await ended.Task.WaitAsync(cts.Token);
        }
        finally
        {
            controller.OnTransitionEnded -= OnEnded;
        }
        await GameTask.Delay(AfterTransitionMilliseconds, false, cts.Token);
        StepFailed = false;
    }
}
