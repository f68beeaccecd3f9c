namespace Rewards.Data;

/// <summary>One reward as the catalogue and the factories describe it: what kind, which id and how many.</summary>
public sealed class RewardContainer
{
    public string Id = "";
    public EItemType ItemType;
    public int CountMin;
    public int CountMax;

    /// <summary>Whether the reward is a plain balance the economy can hold.</summary>
    public bool IsCurrency => ItemType is EItemType.RUB or EItemType.USD or EItemType.Seeds or EItemType.Energy;
}
