namespace Tutorial.Implementations.Steps;

/// <summary>Forces the sum of the next dice throw; a sum two dice cannot make fails the step.</summary>
public sealed class TutorialStep_PushRoll(Lazy<IPlayerStatsStorage> stats) : TutorialStepBase
{
    public override bool HaveNoDelay => true;

    public override Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        if (!TryFirstNumber(context, out var sum) || sum < Game.MinDiceSum || sum > Game.MaxDiceSum)
        {
            LogInvalidPayload(context, "dice");
            return Finished(failed: true);
        }
        stats.Value.SetStat(EPlayerStat.ForcedDiceValue, sum);
        return Finished(failed: false);
    }
}
