namespace ItemVisuals.Data;

/// <summary>An item with an amount: the amount text, its icons by size (null when it has no icon source) and a rarity frame.</summary>
public record ItemCommonVisualData : ItemVisual
{
    public ItemCommonVisualData(string? localizedName, EItemType itemType, string? amount,
        IReadOnlyDictionary<EItemSize, Sprite>? icons = null, Sprite? rarityIcon = null)
        : base(localizedName, itemType)
    {
        Amount = amount;
        Icons = icons;
        RarityIcon = rarityIcon;
    }

    public string? Amount { get; }
    public IReadOnlyDictionary<EItemSize, Sprite>? Icons { get; }
    public Sprite? RarityIcon { get; }

    /// <summary>The icon of a size, or null when the record lacks it.</summary>
    public Sprite? GetIcon(EItemSize size) => Icons is not null && Icons.TryGetValue(size, out var icon) ? icon : null;
}
