namespace Rewards.Implementations.Behaviours;

/// <summary>Energy, through the energy controller so its events and limits apply.</summary>
public sealed class EnergyRewardBehavior : IRewardBehaviour
{
    private readonly int _amount;
    private readonly CurrencyOpArgs? _args;

    public EnergyRewardBehavior(RewardContainer reward, CurrencyOpArgs? args)
    {
        _amount = RewardAmount.Draw(reward);
        _args = args;
    }

    public void Add()
    {
        // Reading the instance reports a missing controller itself.
        EnergyController.Instance?.AddEnergy(_amount, _args);
    }
}
