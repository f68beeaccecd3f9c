namespace Rewards.Interfaces;

/// <summary>Opens lootboxes into catalogue records; grants nothing itself.</summary>
public interface ILootboxController
{
    List<RewardContainer>? OpenLootbox(string lootboxId, EMechanicName mechanic, EMechanicDetail detail);

    /// <summary>The records the box yields, or null when it cannot be opened.</summary>
    List<RewardContainer>? OpenLootbox(RewardContainer lootboxData, EMechanicName mechanic, EMechanicDetail detail, bool fireEvent = true);

    event Action<LootboxDetails> OnLootboxOpened;
}
