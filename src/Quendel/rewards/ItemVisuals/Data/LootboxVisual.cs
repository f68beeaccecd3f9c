namespace ItemVisuals.Data;

/// <summary>A lootbox: the box itself, what it can give with each chance in percent, and the box's authored look.</summary>
public sealed record LootboxVisual : ItemCommonVisualData
{
    public LootboxVisual(ItemCommonVisualData box, List<ItemCommonVisualData?> items, List<int> chances, LootboxVisualSizedData? visualSizedData)
        : base(box.LocalizedName, EItemType.Lootbox, box.Amount, box.Icons)
    {
        this.box = box;
        this.items = items;
        this.chances = chances;
        VisualSizedData = visualSizedData;
    }

    public ItemCommonVisualData box { get; }
    public List<ItemCommonVisualData?> items { get; }
    public List<int> chances { get; }
    public LootboxVisualSizedData? VisualSizedData { get; }
}
