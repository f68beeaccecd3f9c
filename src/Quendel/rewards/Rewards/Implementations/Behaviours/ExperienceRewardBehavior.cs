/*
 * Passes experience to the controller it is given, or logs the lost amount when there is none.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>Player experience, which may raise the hero level.</summary>
public sealed class ExperienceRewardBehavior : IRewardBehaviour
{
    private readonly IPlayerExperienceController? _experience;
    private readonly int _amount;

    public ExperienceRewardBehavior(RewardContainer reward, IPlayerExperienceController? experience)
    {
        _experience = experience;
        // Fixed at construction, so each Add on this instance grants the same amount and the error
        // names the true figure.
        _amount = RewardAmount.Draw(reward);
    }

    public void Add()
    {
        if (_experience is null) Log.Error($"[ExperienceRewardBehavior] No experience controller; {_amount} experience is not granted");
        else _experience.AddExperience(_amount);
    }
}
