/*
 * Adds an amount of the record's own item type to the economy, together with the caller's
 * operation arguments.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>RUB, USD, seeds and pass experience: added to the economy balances.</summary>
public sealed class LegacyCurrencyBehavior : IRewardBehaviour
{
    private readonly RewardContainer _reward;
    private readonly int _amount;
    private readonly CurrencyOpArgs? _args;

    public LegacyCurrencyBehavior(RewardContainer reward, CurrencyOpArgs? args)
    {
        _reward = reward;
        // Drawn once, so Add does not roll the range again.
        _amount = RewardAmount.Draw(reward);
        _args = args;
    }

    public void Add() => Economy.Add(CurrencyContainer.Currency(new Currency(_reward.ItemType, _amount)), _args);
}
