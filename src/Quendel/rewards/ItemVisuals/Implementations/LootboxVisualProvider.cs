namespace ItemVisuals.Implementations;

/// <summary>Builds a lootbox's visual: the box, every item it can give and each item's chance in whole percent.</summary>
public sealed class LootboxVisualProvider(LootboxIconBundle lootboxIconBundle, Lazy<IItemVisualProvider> itemVisualProvider,
    Lazy<ILootboxDataProvider?> lootboxDataProvider) : ILootboxVisualProvider
{
    public const string DefaultIconId = "Strongbox";

    public async Task<LootboxVisual?> CreateLootboxViewData(RewardContainer? lootBoxReward)
    {
        if (lootBoxReward is null)
        {
            Log.Error($"{nameof(LootboxVisualProvider)}: {nameof(RewardContainer)} must not be null.");
            return null;
        }
        if (lootBoxReward.Payload is not { } payload)
        {
            Log.Error("Lootbox " + lootBoxReward.Id + " has no payload.");
            return null;
        }
        // A box without a title (a wrapper of other boxes) has no name rather than a missing-text marker.
        var name = string.IsNullOrEmpty(lootBoxReward.LocalizedTitleKey) ? ""
            : LocalizationProvider.Instance?.Get(lootBoxReward.LocalizedTitleKey) ?? lootBoxReward.LocalizedTitleKey;
        var icons = Icons(lootBoxReward.IconId);
        var chances = Chances(payload.Count, lootBoxReward.Weights);

        var items = new List<ItemCommonVisualData?>(payload.Count);
        foreach (var id in payload)
        {
            if (string.IsNullOrEmpty(id))
            {
                Log.Error("Lootbox " + lootBoxReward.Id + " has empty payload.");
                return null;
            }
            if (lootboxDataProvider.Value?.WithId(id) is not { } item)
            {
                Log.Error("Lootbox " + lootBoxReward.Id + " has invalid payload. Item " + id + " not found.");
                return null;
            }
            // One after another, so the items keep the payload's order.
            items.Add(await itemVisualProvider.Value.CreateVisual<ItemCommonVisualData>(item));
        }
        var box = new ItemCommonVisualData(name, EItemType.Lootbox, lootBoxReward.CountMax.ToString(CultureInfo.InvariantCulture), icons?.VisualDictionary);
        return new LootboxVisual(box, items, chances, icons);
    }

    public async Task<IReadOnlyList<LootboxVisual?>> CreateLootboxViewData(IReadOnlyList<RewardContainer> lootBoxItems) =>
        await Task.WhenAll(lootBoxItems.Select(CreateLootboxViewData));

    /// <summary>
    /// Display chances, each rounded alone (halves to even) so they need not add up to 100. Weights that don't match
    /// the payload, or sum to nothing, show 0: the box can't be opened by weight, so no item has a chance.
    /// </summary>
    public static List<int> Chances(int count, IReadOnlyList<int>? weights)
    {
        var chances = new List<int>(count);
        if (weights is null || weights.Count == 0)
        {
            for (var i = 0; i < count; i++) chances.Add(100);
            return chances;
        }
        var total = 0f;
        foreach (var w in weights) total += w;
        for (var i = 0; i < count; i++)
        {
            if (weights.Count != count || total <= 0f)
            {
                chances.Add(0);
                continue;
            }
            chances.Add((int)MathF.Round(weights[i] * 100f / total, MidpointRounding.ToEven));
        }
        return chances;
    }

    // A look the bundle lacks falls back to the default box, so the box still has a picture.
    private LootboxVisualSizedData? Icons(string? iconId) =>
        string.IsNullOrEmpty(iconId)
            ? lootboxIconBundle.GetLootboxIcons(DefaultIconId)
            : lootboxIconBundle.GetLootboxIcons(iconId) ?? lootboxIconBundle.GetLootboxIcons(DefaultIconId);
}
