namespace ItemVisuals.Data;

/// <summary>What a screen draws for one item: its shown name and kind.</summary>
public abstract class ItemVisual
{
    protected ItemVisual(string? localizedName, EItemType itemType)
    {
        LocalizedName = localizedName;
        ItemType = itemType;
    }

    public string? LocalizedName { get; }
    public EItemType ItemType { get; }
}
