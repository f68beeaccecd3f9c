namespace Rewards.Data;

/// <summary>
/// The single record of every grantable thing, keyed by its id. Catalogue records are shared: amounts change on
/// copies (<c>ItemRewardFactory.UpdateContainer</c>), never on the record itself.
/// </summary>
public sealed class RewardContainer
{
    public string Id;

    /// <summary>A box's content ids, a zorode id, a rarity name, a goods id or an offer type; absent for currencies.</summary>
    public List<string>? Payload;

    public EItemType ItemType;

    /// <summary>One weight per payload entry of a weighted box; absent or empty for a box that grants all of it.</summary>
    public List<int>? Weights;

    public int CountMin;
    public int CountMax;
    public int OpensAmount;
    public string? IconId;
    public string? LocalizedTitleKey;

    [JsonConstructor]
    public RewardContainer(string id, List<string>? payload, EItemType itemType, List<int>? weights, int countMin, int countMax, int opensAmount,
        string? iconId, string? localizedTitleKey)
    {
        Id = id;
        Payload = payload;
        ItemType = itemType;
        Weights = weights;
        CountMin = countMin;
        CountMax = countMax;
        OpensAmount = opensAmount;
        IconId = iconId;
        LocalizedTitleKey = localizedTitleKey;
    }

    public override string ToString() => $"{ItemType} '{Id}' x{CountMin}..{CountMax}";
}
