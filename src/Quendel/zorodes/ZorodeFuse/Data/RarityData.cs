namespace ZorodeFuse.Data;

/// <summary>The confirmation's look of one target rarity: its background and the key of its name.</summary>
public sealed class RarityData
{
    public Sprite? BackgroundSprite;
    public Color BackgroundColor = Color.white;
    public string LocalizationKey = "";
}
