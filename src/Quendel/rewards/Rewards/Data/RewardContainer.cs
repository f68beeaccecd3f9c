namespace Rewards.Data;

/// <summary>One reward as the catalogue and the factories describe it: what kind, which id and how many.</summary>
public sealed class RewardContainer
{
    public string Id = "";

    /// <summary>A box's content ids, a zorode id, a rarity name, a goods id or an offer type; absent for currencies.</summary>
    public List<string>? Payload;

    public EItemType ItemType;

    /// <summary>One weight per payload entry of a weighted box; absent or empty for a box that grants all of it.</summary>
    public List<int>? Weights;

    public int CountMin;
    public int CountMax;
    public string? IconId;
    public string? LocalizedTitleKey;

    /// <summary>Whether the reward is a plain balance the economy can hold.</summary>
    public bool IsCurrency => ItemType is EItemType.RUB or EItemType.USD or EItemType.Seeds or EItemType.Energy;
}
