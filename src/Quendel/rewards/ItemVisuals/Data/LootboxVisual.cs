namespace ItemVisuals.Data;

/// <summary>A lootbox: the box itself and what it can give with each chance in percent.</summary>
public sealed class LootboxVisual : ItemCommonVisualData
{
    public LootboxVisual(ItemCommonVisualData box, List<ItemCommonVisualData?> items, List<int> chances, object? visualSizedData)
        : base(box.LocalizedName, EItemType.Lootbox, box.Amount, box.Icons)
    {
        this.box = box;
        this.items = items;
        this.chances = chances;
    }

    public ItemCommonVisualData box { get; }
    public List<ItemCommonVisualData?> items { get; }
    public List<int> chances { get; }
}
