namespace ItemVisuals.Data;

/// <summary>The visuals of several rewards, in reward order, nulls kept in place.</summary>
public sealed record ItemCommonVisualList : ItemVisual
{
    public const string Name = "Rewards";

    public ItemCommonVisualList(List<ItemCommonVisualData?> items) : base(Name, EItemType.None) => Items = items;

    public List<ItemCommonVisualData?> Items { get; }
}
