namespace ItemVisuals.Data;

/// <summary>Authored rarity frames by item kind and rarity.</summary>
public sealed class RarityIconBundle
{
    public const string FileName = "RarityIconBundle.json";

    [JsonProperty] private List<RarityIconDataItem> _rarityIcons = new();

    public RarityIconBundle() { }

    public RarityIconBundle(List<RarityIconDataItem> icons) => _rarityIcons = icons;

    public static RarityIconBundle Load() => AuthoredBundleFile.Load<RarityIconBundle>(FileName);

    /// <summary>The frame of the first entry of the kind and rarity; null, without a log, when there is none.</summary>
    public Sprite? GetRarityIcon(EItemType itemType, ERarity rarity)
    {
        foreach (var item in _rarityIcons)
        {
            if (item is null || item.ItemType != itemType) continue;
            foreach (var icon in item.RarityIcons)
                if (icon is not null && icon.Rarity == rarity) return icon.Icon;
            return null;
        }
        return null;
    }
}
