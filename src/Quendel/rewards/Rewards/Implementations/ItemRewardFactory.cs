namespace Rewards.Implementations;

/// <summary>Makes reward records in code, for rewards that no catalogue row describes.</summary>
public static class ItemRewardFactory
{
    public static RewardContainer CreateLootbox(string id, List<string>? payload, List<int>? weights, int countMin, int countMax, int opensAmount,
        string? iconId, string localizedTitleKey = "") =>
        new(id, payload, EItemType.Lootbox, weights, countMin, countMax, opensAmount, iconId, localizedTitleKey);

    /// <summary>A nameless box granting its whole payload, to claim several rewards as one tree.</summary>
    public static RewardContainer CreateLootboxSlim(List<string> payload, string localizedTitleKey = "") =>
        new("", payload, EItemType.Lootbox, null, 1, 1, 1, null, localizedTitleKey);

    public static RewardContainer CreateEmpty() => new("", null, EItemType.None, null, 0, 0, 1, "", "");

    /// <summary>A copy with other amounts; the payload and weights lists are shared with the original.</summary>
    public static RewardContainer UpdateContainer(RewardContainer container, int countMin, int countMax, int opensAmount = 1) =>
        new(container.Id, container.Payload, container.ItemType, container.Weights, countMin, countMax, opensAmount, container.IconId, container.LocalizedTitleKey);

    /// <summary>A currency reward of exactly <paramref name="count"/>; a negative count stays negative.</summary>
    public static RewardContainer CreateCurrency(EItemType itemType, int count) => CreateCurrency(itemType, count, count);

    public static RewardContainer CreateCurrency(EItemType itemType, int countMin, int countMax) =>
        new(itemType.ToString(), null, itemType, null, countMin, countMax, 1, "", "");

    public static RewardContainer CreateGoods(string id, int count) => new(id, [id], EItemType.Goods, null, count, count, 1, "", "");

    public static RewardContainer CreateBuilding(string id, EItemType itemType, string iconId) => new(id, null, itemType, null, 1, 1, 1, iconId, "");

    /// <summary>The offer type goes first in the payload and the sold item's id second; readers take the type from entry 0.</summary>
    public static RewardContainer CreateOffer(ESpecialOfferType offerType, string itemForBuyId) =>
        new(offerType.ToString(), [offerType.ToString(), itemForBuyId], EItemType.SpecialOffer, null, 1, 1, 1, "", "");

    public static RewardContainer CreateConcreteZorode(string id, int count) => new(id, [id], EItemType.ConcreteZorode, null, count, count, 1, "", "");

    public static RewardContainer CreateConcreteZorode(int id, int count) => CreateConcreteZorode(id.ToString(CultureInfo.InvariantCulture), count);

    public static RewardContainer CreateRandomZorode(ERarity rarity, int count) =>
        new(rarity.ToString(), [rarity.ToString()], EItemType.RandomZorode, null, count, count, 1, "", "");
}
