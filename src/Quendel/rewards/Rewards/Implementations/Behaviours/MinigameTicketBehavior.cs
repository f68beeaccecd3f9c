/*
 * Draws a ticket amount from the record when constructed and adds it to the economy on Add.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>Minigame hub tickets, added to the economy without analytics arguments.</summary>
public sealed class MinigameTicketBehavior : IRewardBehaviour
{
    private readonly RewardContainer? _reward;
    private readonly int _amount;

    public MinigameTicketBehavior(RewardContainer? reward)
    {
        _reward = reward;
        // Draw reads the record's fields, so a null record is caught here and counts as 0 tickets.
        _amount = reward is null ? 0 : RewardAmount.Draw(reward);
    }

    public void Add()
    {
        if (_reward is not { ItemType: EItemType.MinigameHubTickets }) Log.Error(string.Format("Invalid reward container: {0}", _reward));
        Economy.Add(CurrencyContainer.Currency(new Currency(EItemType.MinigameHubTickets, _amount)));
    }
}
