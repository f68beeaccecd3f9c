namespace ItemVisuals.Data;

/// <summary>How a not yet drawn zorode of a rarity is shown: a card icon and a name key.</summary>
[Serializable]
public sealed class RandomZorodeVisualData
{
    public ERarity Rarity;
    public Sprite? Icon;
    public string LocalizedNameKey = "";
}
