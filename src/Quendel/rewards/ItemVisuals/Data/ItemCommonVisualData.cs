using Zorodes.Engine.Rendering;

namespace ItemVisuals.Data;

/// <summary>An item with an amount: the amount text and its icons by size.</summary>
public class ItemCommonVisualData : ItemVisual
{
    public ItemCommonVisualData(string? localizedName, EItemType itemType, string? amount,
        IReadOnlyDictionary<EItemSize, Sprite>? icons = null, Sprite? rarityIcon = null)
        : base(localizedName, itemType)
    {
        Amount = amount;
        Icons = icons ?? new Dictionary<EItemSize, Sprite>();
        RarityIcon = rarityIcon;
    }

    public string? Amount { get; }
    public IReadOnlyDictionary<EItemSize, Sprite> Icons { get; }
    public Sprite? RarityIcon { get; }
}
