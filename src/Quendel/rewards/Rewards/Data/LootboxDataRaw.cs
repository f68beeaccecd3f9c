namespace Rewards.Data;

/// <summary>One row of the Lootboxes table as read; payload and weights are comma-separated texts.</summary>
[Serializable]
public class LootboxDataRaw
{
    public string? Id;
    public string? Payload;
    public EItemType ItemType;
    public string? Weights;
    public int CountMin;
    public int CountMax;
    public int OpensAmount;
    public string? IconId;
    public string? LocalizedTitleKey;
}
