namespace ItemVisuals.Views;

/// <summary>The input of one item cell: the item, its price when the cell shows one, and a drop chance (0: none).</summary>
public sealed class ItemFlexViewParams
{
    public ItemCommonVisualData? Item { get; init; }
    public ItemCommonVisualData? Price { get; init; }
    public int DropChance { get; init; }
}
