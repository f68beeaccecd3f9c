using System.ComponentModel;

namespace Rewards.Cheats;

/// <summary>Console command that claims a catalogue reward several times as one tree, with the result popup.</summary>
public sealed class LootboxCheats
{
    [Description("Claims a lootbox (or any catalogue reward) amount times")]
    public void Cmd_LootboxClaim(string id, [ConsoleRange(1, CheatLimits.MaxCount)] int amount)
    {
        var payload = Enumerable.Repeat(id, Math.Max(0, amount)).ToList();
        RewardController.Instance?.Claim(ItemRewardFactory.CreateLootboxSlim(payload), new CurrencyOpArgs());
    }
}
