namespace ItemVisuals.Data;

/// <summary>
/// What a screen draws for one item: its shown name and kind. Records compare by value; sprites, lists and maps
/// inside them compare by identity.
/// </summary>
public abstract record ItemVisual
{
    protected ItemVisual(string? localizedName, EItemType itemType)
    {
        LocalizedName = localizedName;
        ItemType = itemType;
    }

    public string? LocalizedName { get; }
    public EItemType ItemType { get; }
}
