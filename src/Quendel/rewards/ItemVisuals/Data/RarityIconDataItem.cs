namespace ItemVisuals.Data;

/// <summary>The rarity frames of one item kind.</summary>
[Serializable]
public sealed class RarityIconDataItem
{
    public EItemType ItemType;
    public List<RarityIconData> RarityIcons = new();
}
