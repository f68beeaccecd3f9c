/*
 * Passes the step's first payload element as a reward id to the reward controller and reports
 * success as soon as Claim returns.
 */
namespace Tutorial.Implementations.Steps;

/// <summary>Grants a reward with its popup and goes on without waiting for it.</summary>
public sealed class TutorialStep_ClaimReward(Lazy<IRewardController> rewards) : TutorialStepBase
{
    public const string ObjectName = "TutorialReward";

    public override Task Execute(TutorialStepData context, CancellationTokenSource cts)
    {
        // A missing or empty id fails the step, and the run loop then force-completes the
        // tutorial.
        if (First(context) is not { Length: > 0 } rewardId)
        {
            LogInvalidPayload(context, "reward");
            return Finished(failed: true);
        }
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Tutorial, MechanicDetail = EMechanicDetail.Tutorial, ObjectName = ObjectName };
        rewards.Value.Claim(new List<string> { rewardId }, new List<CurrencyOpArgs> { args }, false);
        return Finished(failed: false);
    }
}
